namespace Ashvale.Game.Battle.Spells.Effects;

/// <summary>Keeps the heavens open for the spell's duration, and ends the effect when they have closed.</summary>
public class RevelationSpellAnim : Component
{
    public static readonly Cue Begun = new("OnBeginRevelation");
    public static readonly Cue Ended = new("OnEndRevelation");

    public required Animator anim;
    public required MultiTickSlowTrigger spellTrigger;
    public float duration = 3;

    public void OnBeginRevelation()
    {
        StopRoutines();
        After(Wait.Seconds(spellTrigger.GetDuration(duration)), () => anim.Trigger("End"));
    }

    public void OnEndRevelation() => PooledObject.Despawn(Owner);

    protected override void OnWake() => anim.Bind(Begun, OnBeginRevelation).Bind(Ended, OnEndRevelation);
}
