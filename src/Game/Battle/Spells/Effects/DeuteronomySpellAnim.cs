namespace Ashvale.Game.Battle.Spells.Effects;

/// <summary>Times several pillars of light together, and ends the effect when they have faded.</summary>
public class DeuteronomySpellAnim : Component
{
    public required Animator[] anim;
    public required Clip genesisBegin;
    public required Clip genesisEnd;
    public required MultiTickSlowTrigger spellTrigger;
    public float duration = 1;

    protected override void OnActivate() => Run(Shine());

    private IEnumerator<Wait> Shine()
    {
        // The spell hands over its stats right after the activation.
        yield return Wait.NextFrame;
        float seconds = spellTrigger.GetDuration(duration);
        foreach (var pillar in anim)
            pillar.SetFloat(GenesisSpellAnim.Pace, 1 / seconds);
        yield return Wait.Seconds(seconds + genesisBegin.Seconds + genesisEnd.Seconds);
        PooledObject.Despawn(Owner);
    }
}

/// <summary>One pillar of a <see cref="DeuteronomySpellAnim"/>. It hears a lone pillar's cues, and leaves them to the whole.</summary>
public class DeuteronomyRaySpellAnim : Component
{
    public void OnBeginGenesis() { }

    public void OnDestroyGenesis() { }

    protected override void OnWake() =>
        Get<Animator>().Bind(GenesisSpellAnim.Begun, OnBeginGenesis).Bind(GenesisSpellAnim.Ended, OnDestroyGenesis);
}
