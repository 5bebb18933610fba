/*
 * Moves the visible arms, animArms, each frame as the state demands: they copy a reference pose,
 * ease back after a stab, or trail the bow pose. An attack enters through RaiseBow, which aims
 * that pose and starts DrawBow. Once no attack has renewed the timer for bowDrawActiveTime,
 * HoldBow starts LowerBow, which ends in Idle. animationRoutine holds the current swing, so that a
 * new attack can stop it.
 */
namespace Ashvale.Game.Battle.Player;

// How the visible arms follow the reference poses.
public partial class PlayerAnim
{
    private const float RestDistance = 0.1f;

    private Routine animationRoutine;

    private bool IsTwoHanded => type == AnimType.Bow;
    private AnimState DrawnState => IsTwoHanded ? AnimState.Bow : AnimState.RBow;
    private AnimState LoweringState => IsTwoHanded ? AnimState.Bow_Undraw : AnimState.RBow_Undraw;

    protected override void OnFrame()
    {
        // The two undraw states have no case, because LowerBow's swing places the visible arms
        // itself.
        switch (state)
        {
            case AnimState.Run or AnimState.Idle:
                Blend(defaultArms, defaultArms, 1);
                break;
            case AnimState.Stab:
                Blend(stabArms, stabArms, 1);
                break;
            case AnimState.Unstab:
                Recover();
                break;
            case AnimState.Bow or AnimState.RBow:
                HoldBow();
                break;
        }
    }

    private static void Blend(SceneObject arm, SceneObject pose, float share)
    {
        arm.Point = Maths.Lerp(arm.Point, pose.Point, share);
        arm.Rotation = Maths.LerpAngle(arm.Rotation, pose.Rotation, share);
    }

    private static bool IsAtRest(SceneObject arm, SceneObject pose) => Vector2.Distance(arm.Point, pose.Point) < RestDistance;

    private void Blend(PlayerArms left, PlayerArms right, float share)
    {
        Blend(animArms.lArm, left.lArm, share);
        Blend(animArms.rArm, right.rArm, share);
    }

    private void Recover()
    {
        // Each frame closes a share of the remaining gap, 6% at a step of 0.02 and speed 3. The
        // arms only approach the pose, so RestDistance decides when they have arrived.
        Blend(defaultArms, defaultArms, Clock.GameStep * unstabAnimSpeed);
        if (!IsAtRest(animArms.lArm, defaultArms.lArm) || !IsAtRest(animArms.rArm, defaultArms.rArm))
            return;

        state = AnimState.Idle;
        ShowWeapons(true);
    }

    private void RaiseBow(Vector2 target)
    {
        RotateArm(bowArms.arms, target);
        // Renewed by every attack, even with the bow already up, so steady fire keeps it drawn.
        bowDrawActiveTimer = bowDrawActiveTime;
        if (state == DrawnState)
            return;

        // Read before the state changes. An attack during lowering skips the draw swing, and
        // HoldBow blends the arms back up.
        bool fromRest = state == AnimState.Idle;
        state = DrawnState;
        animationRoutine.Stop();
        if (fromRest)
            animationRoutine = Run(DrawBow());
    }

    private void HoldBow()
    {
        // A one-handed bow leaves the left arm in the default pose.
        Blend(IsTwoHanded ? bowArms : defaultArms, bowArms, Clock.GameStep * bowAnimSpeed);
        bowDrawActiveTimer -= Clock.GameStep;
        // Waiting for the routine keeps a short active time from cutting the draw swing off.
        if (bowDrawActiveTimer < 0 && !animationRoutine.IsRunning)
            animationRoutine = Run(LowerBow());
    }

    // The reference pose itself swings up from rest, and the visible arms trail it.
    private IEnumerator<Wait> DrawBow() => SwingBow(bowArms, from: defaultArms, to: bowArms, bowDrawAnimTime, IsTwoHanded ? 1 : 2);

    private IEnumerator<Wait> LowerBow()
    {
        // This method is not an iterator itself, so the state changes at the call and not at the
        // routine's first step.
        state = LoweringState;
        return SwingBow(animArms, from: animArms, to: defaultArms, bowUndrawAnimTime, stance: 0);
    }

    private IEnumerator<Wait> SwingBow(PlayerArms moved, PlayerArms from, PlayerArms to, float seconds, int stance)
    {
        // Both ends are recorded before anything moves, as the moved set is itself one of the ends
        // in both uses.
        var left = new ArmSwing(moved.lArm, from.lArm, to.lArm);
        var right = new ArmSwing(moved.rArm, from.rArm, to.rArm);
        for (float timer = 0; timer < seconds;)
        {
            timer += Clock.GameStep;
            if (IsTwoHanded)
                left.Place(timer / seconds);
            right.Place(timer / seconds);
            yield return Wait.NextFrame;
        }

        anim.SetInt("Bow", stance);
        anim.Trigger("Idle");
        // After a draw the state stays drawn; only a completed lowering returns to Idle.
        if (state == LoweringState)
            state = AnimState.Idle;
    }
}
