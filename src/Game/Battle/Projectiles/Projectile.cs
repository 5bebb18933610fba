namespace Ashvale.Game.Battle.Projectiles;

/// <summary>
/// A pooled shot that flies straight, leaves at the field's edge and runs the hit pipeline on whatever it touches. Its timers
/// count physics steps, so a shot costs no routine and behaves the same at every game speed.
/// </summary>
public class Projectile : Component, IContactReceiver
{
    public BoxCollider box = null!;

    /// <summary>Whether the shot counts toward the battle's accuracy, as the player's do.</summary>
    public bool trackProjectileAcc;

    public float shotSpeed = 15;
    public float rotationRate;
    public Color dmgColor = Color.White;
    public Color critColor = new(1, 0.15f, 0.35f);

    /// <summary>Above 0 the shot flies on after a hit, its damage multiplied by this.</summary>
    public float piercing;

    /// <summary>A pooled effect shown where the shot wounds an enemy.</summary>
    public Template? hitEffect;

    /// <summary>The shooter's live sheet: what changes there changes the shots in flight.</summary>
    public ShooterStatsheet stat = null!;

    public Vector2 direction;
    public float piercingDmgMultiplier = 1;
    public bool destroyed;

    private bool trackProjectile;

    public bool IsPiercing => piercing > 0;

    /// <summary>Seconds of flight since the shot left its pool.</summary>
    protected float Age { get; private set; }

    /// <summary>For a shot whose damage grows while it flies.</summary>
    protected virtual DamageGrowth? Growth => null;

    protected Vector2 ExplosionPoint => Owner.Point + direction * explosionOffset;

    /// <summary>Halfway from the shot's centre to its tip.</summary>
    private float explosionOffset => box.size.X / 4;

    public virtual void SetStats(ShooterStatsheet stats) => stat = stats;

    public virtual void SetDirection(Vector2 direction) => SetDirection(direction, direction.Angle());

    public virtual void SetDirection(Vector2 direction, float angle)
    {
        this.direction = direction;
        Owner.Rotation = angle;
    }

    public virtual float GetDamage()
    {
        float damage = Math.Max(1, piercingDmgMultiplier * (float)stat.damage);
        return Growth is { } growth ? damage * growth.Factor : damage;
    }

    public float GetDamage(bool critical) => critical ? GetDamage() * stat.critDamage : GetDamage();

    public bool GenerateCrit() => Rng.Range(0f, 99f) < stat.critChance;

    public virtual void DestroyProjectile()
    {
        destroyed = true;
        PooledObject.Despawn(Owner);
    }

    // A plain shot has nothing to do while it passes through an enemy, so it does not hear of each step of it: a horde gives
    // a piercing volley thousands of lasting overlaps. The blades that cut while they stay hear of them themselves.
    public virtual void OnContactEnter(Collider other) => Strike(other);

    protected override void OnWake() => box ??= Get<BoxCollider>();

    protected override void OnActivate()
    {
        destroyed = false;
        piercingDmgMultiplier = 1;
        trackProjectile = trackProjectileAcc;
        Age = 0;
        Growth?.Restart();
    }

    protected sealed override void OnPhysicsStep()
    {
        Age += Clock.PhysicsStep;
        Growth?.Step();
        Fly();
    }

    /// <summary>One physics step of the shot's motion.</summary>
    protected virtual void Fly()
    {
        Advance(shotSpeed);
        Spin(rotationRate);
        if (WorldBorder.HasLeft(box.Bounds))
            OnBoundsExit();
    }

    protected void Advance(float speed) => Owner.Move(direction * (Clock.PhysicsStep * speed));

    protected void Spin(float rate) => Owner.LocalRotation = (Owner.LocalRotation + rate * Clock.PhysicsStep) % 360;

    protected void Strike(Collider other)
    {
        if (destroyed)
            return;

        if (other.Owner.Layer == (int)Layer.ENEMY)
            OnEnemyCollision(other.Get<EnemyBase>());
        else if (other.Owner.Layer == (int)Layer.ORBITAL)
            OnOrbitalCollision(other.Get<Orbital>());
    }

    /// <summary>The hit pipeline. Tells whether there was a hit.</summary>
    protected virtual bool OnEnemyCollision(EnemyBase enemy)
    {
        if (enemy.IsDead())
            return false;

        bool critical = GenerateCrit();
        if (critical && trackProjectile)
            GameplayStatistics.shotsCrit++;

        DamageEnemy(enemy, GetDamage(critical) * enemy.GetDamageMultiplier(), critical);
        ApplyKnockback(enemy);
        TrackProjectile();
        OnEnemyCollisionDestroyProjectile(enemy);
        return true;
    }

    /// <summary>The direct hit of a shot that is about to explode: a share of the damage, and nothing for the statistics.</summary>
    protected bool Impact(EnemyBase enemy, float damageShare)
    {
        if (enemy.IsDead())
            return false;

        bool critical = GenerateCrit();
        DamageEnemy(enemy, Math.Max(1, GetDamage(critical) * enemy.GetDamageMultiplier() * damageShare), critical);
        ApplyKnockback(enemy);
        DestroyProjectile();
        return true;
    }

    protected void DamageEnemy(EnemyBase enemy, double damage, bool critical) =>
        DamageEnemy(enemy, damage, critical ? critColor : dmgColor, critical);

    /// <summary>A critical hit's number is drawn larger, whatever its colour.</summary>
    protected virtual void DamageEnemy(EnemyBase enemy, double damage, Color color, bool critical)
    {
        var point = GetDamageTextPosition(enemy);
        if (!enemy.OnProjectileHit(damage))
            return;

        WorldCanvas.AddDamageText(point, damage, color, critical, boss: enemy is BossBase);
        if (hitEffect is not null)
            WorldPool.Show(hitEffect, point);
    }

    protected virtual Vector2 GetDamageTextPosition(EnemyBase enemy) => Hits.TextPosition(Owner, enemy);

    protected virtual void ApplyKnockback(EnemyBase enemy) => Hits.Push(Owner, enemy, stat.knockback);

    protected virtual void OnEnemyCollisionDestroyProjectile(EnemyBase enemy)
    {
        if (IsPiercing)
            piercingDmgMultiplier *= piercing;
        else
            DestroyProjectile();
    }

    protected virtual void OnOrbitalCollision(Orbital orbital)
    {
        orbital.OnProjectileHit();
        TrackProjectile();
        OnOrbitalCollisionDestroyProjectile();
    }

    protected virtual void OnOrbitalCollisionDestroyProjectile() => DestroyProjectile();

    protected virtual void OnBoundsExit() => DestroyProjectile();

    private void TrackProjectile() => Hits.CountLanded(ref trackProjectile);
}
