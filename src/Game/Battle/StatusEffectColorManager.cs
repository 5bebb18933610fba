namespace Ashvale.Game.Battle;

/// <summary>Tints a figure. A hit flash shows over frost, and frost over the pulse of a slow.</summary>
public class StatusEffectColorManager : Component
{
    private const float PulseRate = 8;

    /// <summary>Left out, it is the first drawable on or below the object.</summary>
    public Drawable? sr;

    /// <summary>Scales every tint; something as large as the wall would dazzle at full strength.</summary>
    public float strength = 1;

    public StatusEffectColor.Layer activeLayer = StatusEffectColor.Layer.Null;

    // Times and not routines: one of these starts with every hit. Effects that overlap last until the latest of them ends.
    private double hitEnds;
    private double frozenEnds;
    private double slowEnds;
    private Color hitColor;

    public void OnHitEffect(Color color)
    {
        (hitColor, hitEnds) = (color, Clock.GameTime + StatusEffectColor.onHitDuration);
        Refresh();
    }

    public void OnFrozenEffect(float duration)
    {
        frozenEnds = Math.Max(frozenEnds, Clock.GameTime + duration);
        Refresh();
    }

    public void OnSlowEffect(float duration)
    {
        slowEnds = Math.Max(slowEnds, Clock.GameTime + duration);
        Refresh();
    }

    /// <summary>Black is no tint.</summary>
    public void SetBlendColor(Color color) => sr?.blendColor = color.WithAlpha(color.A * strength);

    protected override void OnWake() => sr ??= Owner.FindBelow<Drawable>();

    protected override void OnActivate()
    {
        hitEnds = frozenEnds = slowEnds = 0;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (activeLayer != StatusEffectColor.Layer.Null)
            Refresh();
    }

    private static Color Pulsing(Color color) => color.WithAlpha(color.A * ((float)Math.Sin(Clock.GameTime * PulseRate) * 0.25f + 0.5f));

    private void Refresh()
    {
        double now = Clock.GameTime;
        (activeLayer, var color) =
            now < hitEnds ? (StatusEffectColor.Layer.OnHit, hitColor)
            : now < frozenEnds ? (StatusEffectColor.Layer.OnFrozen, StatusEffectColor.onFrozen)
            : now < slowEnds ? (StatusEffectColor.Layer.OnSlow, Pulsing(StatusEffectColor.onSlow))
            : (StatusEffectColor.Layer.Null, Color.Black);
        SetBlendColor(color);
    }
}
