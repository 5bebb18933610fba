namespace Ashvale.Game.Battle.Shooters;

/// <summary>Throws hammers whose loops reach as far as the aimed point. Its fan is one of loop sizes, in world units.</summary>
public class MjolnirShooter : Shooter
{
    public override void Load()
    {
        base.Load();
        stats.knockback = 0;
    }

    public override int Fire(Vector2 target) => projectileTemplate is null ? 1 : FireProjectile(stats.projectile, target - Owner.Point);

    public override int FireProjectile(int count, Vector2 direction)
    {
        for (int i = 0; i < count; i++)
        {
            var hammer = projectilePool?.Instantiate(Owner.Position, 0)?.Get<MjolnirProjectile>();
            hammer?.SetStats(stats);
            hammer?.SetDirection(direction, direction.Angle(), FanOffset(i, count));
        }

        return count;
    }
}
