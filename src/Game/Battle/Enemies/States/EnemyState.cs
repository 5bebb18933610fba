namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>One thing that an enemy does. <see cref="EnemyBase"/> runs one state at a time; templates say which follows which.</summary>
public abstract class EnemyState : Component
{
    protected EnemyBase enemy = null!;
    protected BoxCollider box = null!;
    protected Animator anim = null!;
    protected AudioSource? audioSource;

    /// <summary>This frame's game time as the enemy feels it: less under a slow, none when stopped.</summary>
    protected float SlowedStep => Clock.GameStep * enemy.movementMultiplier;

    /// <summary>The enemy's world x.</summary>
    protected float X
    {
        get => Owner.Position.X;
        set => Owner.Point = Owner.Point with { X = value };
    }

    /// <summary>Once, when the enemy wakes.</summary>
    public virtual void OnEnemyAwake()
    {
        enemy = Get<EnemyBase>();
        (box, anim, audioSource) = (enemy.box, enemy.anim, enemy.audioSource);
    }

    /// <summary>At the start of each life, for every state, before the first one is entered.</summary>
    public virtual void OnEnemyEnable() { }

    public virtual void OnEnemySetMovementSpeed(float percent) { }

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }

    public virtual void UpdateState() { }
}
