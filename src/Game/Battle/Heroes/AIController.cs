namespace Ashvale.Game.Battle.Heroes;

/// <summary>
/// A hero that fights by itself. An attack has two steps: the timer begins the animation, and the animation's cue fires the shot.
/// </summary>
public class AIController : Component
{
    public static readonly Cue Shot = new("Shoot");

    /// <summary>Loads the hero at wake as a new one, for trying it out without a save.</summary>
    public bool debugMode;

    public HeroContent heroContent = null!;
    public Animator anim = null!;
    public Shooter shooter = null!;
    public AudioSourceComponent? audioSource;

    /// <summary>Seconds since the last attack began.</summary>
    public float fireRateTimer;

    public EnemyBase? target;

    /// <summary>The first enemy in play that is found, wherever it stands.</summary>
    public static SceneObject? FindClosestEnemy()
    {
        foreach (var pool in EnemyPool.instance.pool.Values)
        {
            foreach (var enemy in pool.list)
            {
                if (enemy.IsActiveInScene && enemy.Tag == "Enemy")
                    return enemy;
            }
        }
        return null;
    }

    public virtual bool CanFire() => fireRateTimer > shooter.GetFiringCooldown();

    public virtual void UpdateAI()
    {
        fireRateTimer += Clock.GameStep;
        if (EnemyBase.count > 0 && CanFire())
            BeginShoot();
    }

    public virtual void BeginShoot()
    {
        if (KeepTarget() is not null)
            OnBeginShoot();
    }

    /// <summary>The moment of the shot. The target may have died during the wind-up.</summary>
    public virtual void Shoot() => OnShoot(KeepTarget()?.Owner);

    public virtual void Load(float playerDamage, int level, int ascension) => shooter?.Load(playerDamage, heroContent, level, ascension);

    /// <summary>A new day begins.</summary>
    public virtual void Reload() => fireRateTimer = 0;

    protected virtual void OnBeginShoot()
    {
        anim.Trigger("Action");
        fireRateTimer = 0;
    }

    protected virtual void OnShoot(SceneObject? enemy) => Fire(shooter, enemy, audioSource);

    /// <summary>Fires at the middle of an enemy, or straight ahead when there is none.</summary>
    protected static void Fire(Shooter weapon, SceneObject? enemy, AudioSourceComponent? sound)
    {
        var aim = enemy?.Get<BoxCollider>().Bounds.Center ?? weapon.Owner.Point + Vector2.UnitX;
        weapon.Fire(aim);
        sound?.Play();
    }

    protected static Vector2 RandomPoint(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));

    /// <summary>The present target while it is in play, else a new one if there is any.</summary>
    protected EnemyBase? KeepTarget()
    {
        // A target that died may be back from its pool, far off screen, before the hero looks again.
        if (target is null || target.IsDead() || !target.IsInPlay())
            target = FindClosestEnemy()?.Get<EnemyBase>();
        return target;
    }

    protected override void OnWake()
    {
        anim ??= Get<Animator>();
        shooter ??= Find<Shooter>()!;
        anim.Bind(Shot, Shoot);
    }

    // Not before: the shooters must have woken and made their pools.
    protected override void OnActivate()
    {
        if (debugMode)
            Load(1, 1, 0);
    }

    protected override void OnFrame() => UpdateAI();
}
