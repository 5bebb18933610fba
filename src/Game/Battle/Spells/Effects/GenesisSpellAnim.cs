namespace Ashvale.Game.Battle.Spells.Effects;

/// <summary>Stretches a pillar of light's one-second clip to the spell's duration, and ends the effect with its animation.</summary>
public class GenesisSpellAnim : Component
{
    /// <summary>The animation parameter that gives the standing pillar's speed.</summary>
    public const string Pace = "1.0/Duration";

    public static readonly Cue Begun = new("OnBeginGenesis");
    public static readonly Cue Ended = new("OnDestroyGenesis");

    public required Animator anim;
    public required MultiTickSlowTrigger spellTrigger;
    public float duration = 1;

    public void OnBeginGenesis() => anim.SetFloat(Pace, 1 / spellTrigger.GetDuration(duration));

    public void OnDestroyGenesis() => PooledObject.Despawn(Owner);

    protected override void OnWake() => anim.Bind(Begun, OnBeginGenesis).Bind(Ended, OnDestroyGenesis);
}
