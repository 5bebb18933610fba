namespace Ashvale.Game.Battle;

/// <summary>The light added to figures when they are hit, immune, frozen or slowed. A colour's alpha is its strength.</summary>
public class StatusEffectColor : Component
{
    /// <summary>The one that woke last.</summary>
    public static StatusEffectColor instance = new();

    public float _onHitDuration = 0.2f;
    public Color _onHit = new(1, 0.88f, 0.75f, 0.33f);
    public Color _onImmune = new(0.45f, 0.3f, 0.8f, 0.6f);
    public Color _onFrozen = new(0.2f, 0.62f, 1, 0.7f);
    public Color _onSlow = new(0.1f, 0.3f, 1, 0.9f);

    /// <summary>A lower layer shows over a higher one.</summary>
    public enum Layer
    {
        OnHit,
        OnFrozen,
        OnSlow,
        Null,
    }

    public static float onHitDuration => instance._onHitDuration;
    public static Color onHit => instance._onHit;
    public static Color onImmune => instance._onImmune;
    public static Color onFrozen => instance._onFrozen;
    public static Color onSlow => instance._onSlow;

    protected override void OnWake() => instance = this;
}

/// <summary>Describes a tint, for authored content.</summary>
public class StatusEffectColorInfo
{
    public StatusEffectColorType type;
    public Color color;
    public float duration;
    public StatusEffectColor.Layer layer;

    public enum StatusEffectColorType
    {
        Type_Default,
        Type_SineWave,
        Type_No_Overwrite,
    }
}
