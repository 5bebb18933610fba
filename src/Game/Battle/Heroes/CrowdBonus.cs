namespace Ashvale.Game.Battle.Heroes;

/// <summary>The extra projectiles that some heroes gain from the number of enemies.</summary>
internal static class CrowdBonus
{
    /// <summary>Projectiles for each enemy; none for a hero without the line.</summary>
    public static float RateOf(HeroContent hero, int level, int ascension) =>
        hero.GetStat("proj_per_enemy", level, ascension) is > 0 and var enemies ? 1 / enemies : 0;

    public static int Volley(int least, float perEnemy, int most) => Math.Min(most, least + (int)(perEnemy * EnemyBase.count));
}
