namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Thrown so that it is at the aimed point when its fuse ends. It explodes then, or on the first thing it touches.</summary>
public class GrenadeProjectile : BouncyProjectile
{
    private const float FuseDistance = 16;

    /// <summary>A throw at the thrower's own feet would have no fuse and no finite deceleration.</summary>
    private const float ShortestThrow = 0.5f;

    public required Warhead warhead;
    public required SceneObject spriteTransform;
    public float projectileDamageShare = 0.5f;
    public float explosionDamageShare = 0.5f;
    public float projectileKnockbackShare = 0.5f;
    public float explosionKnockbackShare = 0.5f;

    /// <summary>The fuse of a throw over 16 units; others are in proportion.</summary>
    public float fuseTime = 3;

    private float velocity;
    private float deceleration;
    private float time;

    public override void SetDirection(Vector2 direction, float angle) => this.direction = direction;

    public override void DestroyProjectile()
    {
        if (!destroyed)
            warhead.Explode(this, Owner.Point, explosionDamageShare, explosionKnockbackShare);
        base.DestroyProjectile();
    }

    protected override void OnWake()
    {
        base.OnWake();
        warhead.Arm();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Owner.Rotation = 0;
        float dist = Math.Max(ShortestThrow, Vector2.Distance(Owner.Point, PlayerController.GetAim() ?? Cursor.vec2));
        velocity = shotSpeed;
        time = fuseTime * dist / FuseDistance;
        deceleration = 2 * (dist - shotSpeed * time) / (time * time);
    }

    protected override void Fly()
    {
        Advance(velocity);
        velocity += deceleration * Clock.PhysicsStep;
        spriteTransform.LocalRotation += velocity * 0.5f * rotationRate * Clock.PhysicsStep;
        if (WorldBorder.EdgeMet(box.Bounds, direction * velocity) is { } normal)
            OnBorderCollision(normal);
        if (Age >= time)
            DestroyProjectile();
    }

    protected override void OnBorderCollision(Vector2 normal)
    {
        SetDirection(Vector2.Reflect(direction, normal));
        Advance(velocity);
    }

    protected override bool OnEnemyCollision(EnemyBase enemy) => Impact(enemy, projectileDamageShare);

    protected override void ApplyKnockback(EnemyBase enemy) => Hits.Push(Owner, enemy, stat.knockback * projectileKnockbackShare);

    protected override void OnOrbitalCollision(Orbital orbital) => DestroyProjectile();
}
