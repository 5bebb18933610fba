namespace Ashvale.Workbench.Measures;

/// <summary>Adds up the health that enemies lose. Overkill does not count, nor does time without a target.</summary>
public sealed class DamageMeter
{
    private readonly Dictionary<EnemyBase, double> lastHealth = [];
    private double taken;
    private double fought;

    public double PerSecond => taken / fought;

    public static IEnumerable<EnemyBase> Enemies =>
        EnemyPool.instance.pool.Values.SelectMany(pool => pool.list).Select(body => body.Find<EnemyBase>()).OfType<EnemyBase>();

    /// <summary>A rarer item is stronger, and within a rarity none does more than twice the damage of another.</summary>
    public static bool IsBalanced(IEnumerable<(RARITY Rarity, double Strength)> results)
    {
        var rarities = results.GroupBy(result => result.Rarity, result => result.Strength).ToList();
        return rarities.All(rarity => rarity.Max() <= 2 * rarity.Min())
            && rarities.Zip(rarities.Skip(1)).All(pair => pair.First.Max() < pair.Second.Min());
    }

    /// <summary>Call after every frame.</summary>
    public void Read(bool hasTarget)
    {
        if (hasTarget)
            fought += Clock.GameStep;
        foreach (var enemy in Enemies)
        {
            taken += Math.Max(0, lastHealth.GetValueOrDefault(enemy) - enemy.health);
            lastHealth[enemy] = enemy.health;
        }
    }
}
