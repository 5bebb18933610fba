namespace Ashvale.Game.Battle.World;

/// <summary>
/// The bar that follows a wounded enemy. It fades in when the crowd has room for it and out when it has not, and it keeps out
/// from under the interface, so that a boss at the top of the field still shows its bar. The crowd of the canvas whose pool
/// made it places it every frame, so the bar has no hook of its own to be visited in: a crowd has thousands.
/// </summary>
public class EnemyHealthBar : Component
{
    public required WorldBar barFill;

    /// <summary>The enemy followed, and where over it the bar sits.</summary>
    public SceneObject? parent;
    public Vector3 offset;

    /// <summary>Seconds to fade fully in or out.</summary>
    public float fadeTime = 0.18f;

    /// <summary>Shown whatever the crowd: a boss's bar.</summary>
    public bool standing;

    internal double lastHit;
    internal bool chosen;
    internal float rank;
    internal int crowdIndex = -1;

    private HealthBarCrowd? crowd;
    private Color fillColor;
    private Color frameColor;
    private float shown;

    /// <summary>What the bar covers, in world units, where it was last placed.</summary>
    public Rect Area { get; private set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Shown => shown;

    /// <summary>Shown, or on its way to be: a bar hidden and not chosen has nothing to place or fade.</summary>
    internal bool IsSeen => chosen || shown > 0;

    public void SetFill(float fraction)
    {
        barFill.fill = fraction;
        lastHit = Clock.GameTime;
    }

    /// <summary>Follows an enemy. Where no crowd places the bar, it is placed once, here.</summary>
    public void SetParent(SceneObject parent)
    {
        this.parent = parent;
        if (crowd is null)
            Place();
    }

    public void SetSpecifications(Vector3 offset, Vector2 dimensions)
    {
        this.offset = offset;
        barFill.size = dimensions;
    }

    public void Destroy() => Get<PooledObject>().Destroy();

    protected override void OnWake() => (fillColor, frameColor) = (barFill.color, barFill.frameColor);

    protected override void OnActivate()
    {
        crowd = WorldCanvas.instance?.bars;
        (shown, chosen, standing, lastHit) = (crowd is null ? 1 : 0, false, false, Clock.GameTime);
        Paint();
        crowd?.Enlist(this);
    }

    protected override void OnDeactivate() => crowd?.Dismiss(this);

    /// <summary>Over its enemy, or as near as the interface allows. The crowd places the bars before it chooses among them.</summary>
    public void Place()
    {
        if (parent is null)
            return;

        var at = parent.Position + offset;
        var area = Rect.Around(at.XY(), barFill.size + new Vector2(2 * WorldBar.FrameWidth / Art.PixelsPerUnit));

        // A tall enemy at the top of the field would carry its bar out of sight.
        if (WorldCanvas.View is { } view && area.Top > view.Top)
            area = Moved(area, new Vector2(0, view.Top - area.Top));
        Area = Moved(area, WorldCanvas.ClearOfShelter(area));
        Owner.LocalPosition = Area.Center.WithZ(at.Z);
    }

    private static Rect Moved(Rect area, Vector2 by) => new(area.Min + by, area.Max + by);

    /// <summary>Fades one step towards shown or hidden, as the crowd chose.</summary>
    internal void Fade(float seconds)
    {
        float step = fadeTime > 0 ? seconds / fadeTime : 1;
        float faded = Math.Clamp(shown + (chosen ? step : -step), 0, 1);
        if (faded == shown)
            return;

        shown = faded;
        Paint();
    }

    private void Paint()
    {
        barFill.color = fillColor.WithAlpha(fillColor.A * shown);
        barFill.frameColor = frameColor.WithAlpha(frameColor.A * shown);
    }
}
