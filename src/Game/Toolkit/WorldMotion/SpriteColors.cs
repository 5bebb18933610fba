namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Pulses a sprite between its own colour and another.</summary>
public class FlashingSprite : Component
{
    public required Drawable sprite;
    public Color flashColor = Color.Red;
    public float flashSpeed = 1;
    private Color color;
    private float timer;

    protected override void OnWake() => color = sprite.color;

    protected override void OnFrame()
    {
        timer += Clock.GameStep * flashSpeed;
        sprite.color = Color.Lerp(color, flashColor, MathF.Sin(timer) * 0.5f + 0.5f);
    }
}

/// <summary>Gives a pooled sprite back the colour it woke with whenever it is put away.</summary>
public class SpriteColorResetOnDespawn : Component
{
    private Drawable sprite = null!;
    private Color color;

    protected override void OnWake()
    {
        sprite = Get<Drawable>();
        color = sprite.color;
    }

    protected override void OnDeactivate() => sprite.color = color;
}

/// <summary>Starts a sprite without any status tint.</summary>
public class SpriteBlendColorInit : Component
{
    protected override void OnWake() => Get<Drawable>().blendColor = Color.Black;
}
