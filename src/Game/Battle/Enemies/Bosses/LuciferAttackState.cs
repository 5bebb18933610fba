namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>One blow of Lucifer's frenzy. Each blow is faster than the last, and each frenzy hits harder.</summary>
public class LuciferAttackState : EnemyAttackMoveState
{
    public required LuciferTeleportState teleportState;
    public AttackDamage damageFormula = new();
    public int frenzyCount = 10;
    public float speedIncrement = 1.5f;
    private int frenzyCounter;
    private int frenziedDamage;
    private float speed = 1;

    public override void OnEnemyEnable()
    {
        base.OnEnemyEnable();
        damage = frenziedDamage = damageFormula.GetDamage(enemy.level);
        ResetFrenzy();
    }

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        anim.Trigger("Attack");
        SetSpeed(MathF.Pow(speedIncrement, frenzyCounter));
    }

    public override void OnEnemySetMovementSpeed(float percent) => anim.SetFloat("Speed", speed * percent);

    public void ResetFrenzy() => frenzyCounter = 0;

    public void OnLuciferAttack() => enemy.OnBaseHit(frenziedDamage, particleEffects: true);

    public void OnLuciferAttackAnimEnd()
    {
        if (++frenzyCounter < frenzyCount)
        {
            teleportState.Teleport(X);
            teleportState.nextState = this;
        }
        else
        {
            SetSpeed(1);
            ResetFrenzy();
            frenziedDamage = Saturating.Add(frenziedDamage, damage);
            teleportState.Teleport();
            teleportState.nextState = moveState;
        }

        enemy.ChangeState(teleportState);
    }

    /// <summary>The clips set the pace of a frenzy; there is no rhythm to keep.</summary>
    protected override void UpdateAttack() { }

    private void SetSpeed(float value)
    {
        speed = value;
        OnEnemySetMovementSpeed(enemy.movementMultiplier);
    }

    /// <summary>The damage of a first frenzy's blows, blended from one day to another.</summary>
    public class AttackDamage
    {
        public int attackDamageA = 1;
        public int attackDamageB = 10;
        public int stageA = 150;
        public int stageB = 650;

        public int GetDamage(int level) => (int)Maths.Lerp(attackDamageA, attackDamageB, Maths.InverseLerp(stageA, stageB, level));
    }
}
