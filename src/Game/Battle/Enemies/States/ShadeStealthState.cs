/*
 * Entry sets the animator flag, the layer and the health bar for stealth, and exit undoes all
 * three. The timer runs on slowed time, so a slow also prolongs the stealth.
 */
namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Walks unseen for a while, on a layer that projectiles pass through.</summary>
public class ShadeStealthState : EnemyMoveToAttackState
{
    public ShadeMovementState moveState = null!;
    public float stealthTime = 2.5f;
    private float stealthTimer;
    private bool healthBarShown;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        stealthTimer = 0;
        anim.SetBool("Stealth", true);
        Owner.Layer = (int)Layer.STEALTHED_ENEMY;
        // Read before the bar is hidden, or exit would always restore a hidden one.
        healthBarShown = enemy.GetHealthBar()?.Owner.Active ?? false;
        ShowHealthBar(false);
    }

    public override void UpdateState()
    {
        stealthTimer += SlowedStep;
        if (stealthTimer > stealthTime)
        {
            enemy.ChangeState(moveState);
            // Going on would hide the bar again and walk on after the state has changed.
            return;
        }

        // Repeated each frame, so a bar shown in the meantime disappears again.
        ShowHealthBar(false);
        base.UpdateState();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        anim.SetBool("Stealth", false);
        ShowHealthBar(healthBarShown);
        Owner.Layer = (int)Layer.ENEMY;
    }

    private void ShowHealthBar(bool shown) => enemy.GetHealthBar()?.Owner.Active = shown;
}
