namespace Ashvale.Workbench.Measures;

/// <summary>Adds up the health that enemies lose. Overkill does not count, nor does time without a target.</summary>
public sealed class DamageMeter
{
    private readonly Dictionary<EnemyBase, double> lastHealth = [];
    private readonly Dictionary<EnemyBase, float> inPlay = [];
    private double fought;

    public double Taken { get; private set; }
    public double PerSecond => Taken / fought;

    public static IEnumerable<EnemyBase> Enemies =>
        EnemyPool.instance.pool.Values.SelectMany(pool => pool.list).Select(body => body.Find<EnemyBase>()).OfType<EnemyBase>();

    /// <summary>Scales the defence's damage so that a Dino of the day takes so many plain hits, and returns what one hit takes.</summary>
    public static double SetToughness(float hits, double plainHit)
    {
        var dino = EnemyPool.instance.templates[(int)EnemyPool.ID.Dino].Prototype.Get<EnemyBase>();
        double hit = dino.GetTotalHealth(Campaign.Day) / hits;
        EnemyBase.mobDamage = (float)(hit / plainHit);
        return hit;
    }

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
            Taken += Math.Max(0, lastHealth.GetValueOrDefault(enemy) - enemy.health);
            lastHealth[enemy] = enemy.health;
        }
    }

    /// <summary>Call after every frame to remove the enemies that have been in play for so long, as the rest of a defence would.</summary>
    public void Dismiss(float afterSeconds)
    {
        foreach (var enemy in Enemies)
        {
            inPlay[enemy] = enemy.IsInPlay() ? inPlay.GetValueOrDefault(enemy) + Clock.GameStep : 0;
            if (inPlay[enemy] > afterSeconds)
                enemy.Despawn();
        }
    }
}
