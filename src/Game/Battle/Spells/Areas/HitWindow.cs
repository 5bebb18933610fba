namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>
/// Keeps an effect's area active for a stretch of its life. It counts physics steps, so that no frame, however long, can open
/// and close the area before anything has met it.
/// </summary>
public class HitWindow : Component
{
    /// <summary>A lasting area closes this much early, before the tick that would be one too many.</summary>
    private const float LastTickMargin = 0.1f;

    public readonly Signal onOpen = new();
    public readonly Signal onClose = new();
    public required SceneObject area;
    public float delay;
    public float duration = 0.1f;

    /// <summary>If set, the area lasts as long as this trigger's spell.</summary>
    public SpellTrigger? lastsAs;

    private float age;
    private bool opened;

    private float Duration => lastsAs is null ? duration : lastsAs.GetDuration(duration) - LastTickMargin;

    protected override void OnActivate() => (age, opened, area.Active) = (0, false, false);

    protected override void OnPhysicsStep()
    {
        if (!opened && age >= delay)
        {
            opened = area.Active = true;
            onOpen.Raise();
        }
        else if (area.Active && age >= delay + Duration)
        {
            area.Active = false;
            onClose.Raise();
        }
        age += Clock.PhysicsStep;
    }
}
