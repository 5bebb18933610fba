namespace Ashvale.Game.Battle.Enemies;

/// <summary>A siege unit stands for a crowd: it has the health and the gold of several enemies, and cannot be pushed.</summary>
public class SiegeBase : EnemyBase
{
    /// <summary>The strength given to the next siege units that spawn.</summary>
    public static int currentSiegeStrength = 1;

    public int siegeStrength = 1;

    public override int GetMobStrength() => siegeStrength;

    public override float GetHealthMultiplier() =>
        base.GetHealthMultiplier() * (1 - 0.01f * GameData.GetSkillStat(SKILL.Siege_HP_Reduction));

    public override void OnProjectileKnockback(Vector3 amount, float delay) { }

    public override void OnSpellKnockback(Vector3 amount, float delay) { }

    protected override void OnActivate()
    {
        siegeStrength = Math.Max(1, currentSiegeStrength);
        base.OnActivate();
    }
}
