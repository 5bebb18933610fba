namespace Ashvale.Game.Battle.Player;

/// <summary>Whips the shoulder of the stab pose along with the body's clip: overhand, underhand, sidearm or from far behind.</summary>
public class ThrowingArm : Component
{
    private static readonly (float From, float To)[] Swings = [(75, -20), (-75, 25), (30, -8), (130, -35)];

    public required Animator anim;

    protected override void OnLateFrame()
    {
        var (from, to) = Swings[(int)anim.GetFloat("AttackVariation")];
        Owner.LocalRotation = Maths.Lerp(from, to, anim.Moment * 2.5f);
    }
}
