namespace Ashvale.Game.Battle.Projectiles;

/// <summary>The rules that shots, splashes and explosions have in common.</summary>
internal static class Hits
{
    /// <summary>Three quarters of the way from what struck to the enemy's centre.</summary>
    public static Vector2 TextPosition(SceneObject source, EnemyBase enemy) =>
        Vector2.Lerp(source.Point, enemy.GetCenterPosition().XY(), 0.75f);

    public static bool ComesFromLeft(SceneObject source, EnemyBase enemy) => source.Point.X < enemy.Owner.Point.X;

    /// <summary>Knocks an enemy away from the wall. A blow from behind pushes nothing.</summary>
    public static void Push(SceneObject source, EnemyBase enemy, float force)
    {
        if (force > 0 && ComesFromLeft(source, enemy))
            enemy.OnProjectileKnockback(new(force, 0, 0), 0);
    }

    /// <summary>A shot counts as landed once, however many enemies it hits.</summary>
    public static void CountLanded(ref bool stillToCount)
    {
        if (stillToCount)
            GameplayStatistics.shotsLanded++;
        stillToCount = false;
    }
}
