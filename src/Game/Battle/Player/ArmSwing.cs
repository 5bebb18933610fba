namespace Ashvale.Game.Battle.Player;

/// <summary>
/// An arm's way from one pose to another, in an arc about the chest. It is kept in the space of the arm's own set, so a set that
/// is turned to a new aim on the way still ends in its proper pose.
/// </summary>
internal readonly struct ArmSwing(SceneObject arm, SceneObject from, SceneObject to)
{
    private readonly Vector2 start = arm.Parent!.ToLocal(from.Point);
    private readonly Vector2 end = arm.Parent.ToLocal(to.Point);
    private readonly float startAngle = from.Rotation - arm.Parent.Rotation;
    private readonly float endAngle = to.Rotation - arm.Parent.Rotation;
    private readonly SceneObject moved = arm;

    public void Place(float progress)
    {
        LerpArmPos(progress);
        LerpArmRot(progress);
    }

    private void LerpArmPos(float progress)
    {
        float reach = Maths.Lerp(start.Length(), end.Length(), progress);
        var hand = Maths.Direction(Maths.LerpAngle(start.Angle(), end.Angle(), progress)) * reach;
        moved.LocalPosition = hand.WithZ(moved.LocalPosition.Z);
    }

    private void LerpArmRot(float progress) => moved.LocalRotation = Maths.LerpAngle(startAngle, endAngle, progress);
}
