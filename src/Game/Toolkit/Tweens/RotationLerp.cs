namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Spins its object a number of turns and leaves it upright. It turns on game time whichever clock times it.</summary>
public class RotationLerp : LerpComponent
{
    public float oscillations = 1;
    private float rate;

    public override void SetLerpBegin(float speed)
    {
        Owner.Rotation = 0;
        rate = oscillations * 360 / time * speed;
    }

    public override void SetLerp(float timer) => Owner.LocalRotation += rate * Clock.GameStep;

    public override void SetLerpEnd(float speed) => Owner.Rotation = 0;
}
