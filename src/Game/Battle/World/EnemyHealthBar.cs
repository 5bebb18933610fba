namespace Ashvale.Game.Battle.World;

/// <summary>
/// The bar that follows a wounded enemy. It fades in when the crowd has room for it and out when it has not, and it keeps out
/// from under the interface, so that a boss at the top of the field still shows its bar.
/// </summary>
public class EnemyHealthBar : FosterChild
{
    public required WorldBar barFill;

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

    /// <summary>What the bar covers, in world units.</summary>
    public Rect Area => Rect.Around(Owner.Point, barFill.size + new Vector2(2 * WorldBar.FrameWidth / Art.PixelsPerUnit));

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Shown => shown;

    public void SetFill(float fraction)
    {
        barFill.fill = fraction;
        lastHit = Clock.GameTime;
    }

    public void SetSpecifications(Vector3 offset, Vector2 dimensions)
    {
        SetOffset(offset);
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
        base.OnLateFrame();

        // A tall enemy at the top of the field would carry its bar out of sight.
        if (Camera.Main is { } camera && Area.Top > camera.View.Top)
            Owner.LocalPosition += new Vector3(0, camera.View.Top - Area.Top, 0);
        Owner.LocalPosition += WorldCanvas.ClearOfShelter(Area).WithZ(0);
    }

    protected override void OnLateFrame() => Place();

    /// <summary>Fades one step towards shown or hidden, as the crowd chose.</summary>
    internal void Fade(float seconds)
    {
        float step = fadeTime > 0 ? seconds / fadeTime : 1;
        shown = Math.Clamp(shown + (chosen ? step : -step), 0, 1);
        Paint();
    }

    private void Paint()
    {
        barFill.color = fillColor.WithAlpha(fillColor.A * shown);
        barFill.frameColor = frameColor.WithAlpha(frameColor.A * shown);
    }
}
