namespace Ashvale.Game.Battle.Projectiles;

/// <summary>The area of a <see cref="SplashProjectile"/>: closed until the first hit, then every enemy in it gets each response.</summary>
public class ProjectileSplash : Component, IContactReceiver
{
    public required SplashProjectile projectile;
    public required CircleCollider splashArea;
    public ProjectileSplashResponse[] splashResponse = [];

    /// <summary>A pooled effect shown where the area opens.</summary>
    public Template? effect;

    public EnemyBase? splashedEnemy;

    /// <summary>The open area has had its physics step to gather enemies.</summary>
    private bool splashed;

    public void OnSplash(EnemyBase enemy)
    {
        if (effect is not null && !splashArea.Enabled)
            WorldPool.Show(effect, Owner.Point);

        splashArea.Enabled = true;
        splashedEnemy = enemy;
        foreach (var response in splashResponse)
            response.OnSplash(enemy);
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Find<EnemyBase>() is not { } enemy)
            return;

        foreach (var response in splashResponse)
            response.OnSplashResponse(enemy);
    }

    protected override void OnWake() => splashArea.receiver = this;

    protected override void OnActivate() => (splashed, splashedEnemy, splashArea.Enabled) = (false, null, false);

    // The splash ends whether or not it caught anyone: a shot that killed a lone enemy must not fly on and burst elsewhere.
    protected override void OnPhysicsStep()
    {
        if (splashed && !projectile.IsPiercing)
            projectile.DestroyProjectile();
        else
            splashed = splashArea.Enabled;
    }
}
