namespace Ashvale.Game.Battle.Player;

/// <summary>A weapon that is fired once a battle, because its projectile stays on the field.</summary>
public class SingleProjPlayerController : PlayerController
{
    private bool fired;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayStatistics.singleProjectile = false;
    }

    protected override IEnumerator<Wait> RunController(float cooldown)
    {
        GameplayStatistics.singleProjectile = true;

        // An aimed pose goes on following the aim; a throw would be repeated with an empty hand.
        while (!fired || animType != PlayerAnim.AnimType.Default)
        {
            if (GetAim() is { } aim && playerAnim.SetAttackTrigger(aim, cooldown) && !fired)
            {
                fired = true;
                FireVolley(aim);
            }

            yield return Wait.NextFrame;
        }
    }
}
