/*
 * Blends the sprite from its starting colour to targetColor on a timer of its own, so it keeps
 * pace with a weapon only while rampUpTime and rampDownSpeed equal that weapon's.
 */
namespace Ashvale.Game.Battle.Player;

/// <summary>The glow of a ramping weapon.</summary>
public class RampUpSpriteColor : Component
{
    public required Drawable sprite;
    public Color targetColor = Color.White;
    public float rampUpTime = 10;
    public float rampDownSpeed = 5;

    private Color color;
    private float rampUpTimer;

    protected override void OnStart() => color = sprite.color;

    protected override void OnFrame()
    {
        rampUpTimer = Ramp.Step(rampUpTimer, PlayerController.IsFire() || PlayerController.target is not null, rampDownSpeed);
        sprite.color = Color.Lerp(color, targetColor, rampUpTimer / rampUpTime);
    }
}
