namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Damage over time, as it is handed to the enemy that suffers it.</summary>
public struct DoTEffect
{
    public float tickRate;
    public float damagePerTick;
    public float duration;
    public Color damageColor;
    public Color statusEffectColor;

    public readonly int GetNumTicks() => tickRate > 0 ? (int)(duration / tickRate) : 0;

    /// <summary>Spreads a total damage over the whole ticks that fit into the duration.</summary>
    public void InitDoT(float totalDamage, float duration, float tickRate)
    {
        (this.duration, this.tickRate) = (duration, tickRate);
        damagePerTick = totalDamage / Math.Max(1, GetNumTicks());
    }
}
