namespace Ashvale.Game.Battle.Projectiles;

/// <summary>How a shot's damage grows while it flies.</summary>
public sealed class DamageGrowth
{
    public readonly Signal onScaleEnd = new();

    /// <summary>The share of the whole growth gained each second.</summary>
    public float scaleRate = 0.25f;

    public float fromDamage = 1;
    public float toDamage = 2;

    private float scale;

    public float Factor => Maths.Lerp(fromDamage, toDamage, Maths.SmoothStep(scale));

    public void Restart() => scale = 0;

    public void Step()
    {
        if (scale >= 1)
            return;

        scale = Math.Min(1, scale + Clock.PhysicsStep * scaleRate);
        if (scale >= 1)
            onScaleEnd.Raise();
    }
}

/// <summary>A shot that hits the harder the longer it has flown.</summary>
public class ScalingProjectile : Projectile
{
    public DamageGrowth growth = new();

    protected override DamageGrowth Growth => growth;
}

/// <summary>A splashing shot that hits the harder the longer it has flown.</summary>
public class SplashScalingProjectile : SplashProjectile
{
    public DamageGrowth growth = new();

    protected override DamageGrowth Growth => growth;
}
