namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Curves toward where the player aims, until it hits or its time is up. It ignores the field's edges.</summary>
public class HomingProjectile : Projectile
{
    public float homingRate = 1;

    /// <summary>Counted in volleys, so a faster weapon keeps no more shots in the air.</summary>
    public float lifetime = 20;

    protected override void Fly()
    {
        if (PlayerController.GetAim() is { } aim)
            direction = (direction + (aim - Owner.Point).Normalized() * (homingRate * Clock.PhysicsStep)).Normalized();

        Advance(shotSpeed);
        Owner.Rotation = direction.Angle();
        if (Age >= lifetime / stat.firerate)
            DestroyProjectile();
    }
}
