using System.Text.Json.Serialization;

namespace Ashvale.Game.Data.Catalogues;

/// <summary>A player stat: its value and its price in gold by level.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ProjectileStatContent), "projectile")]
public class StatContent
{
    public STAT id;
    public string statName = "";
    public string statImage = "";
    public PlayerAttributeValue value = new();
    public CostAttribute cost = new();

    /// <summary>The highest level; zero for none.</summary>
    public int cap;

    public int dayUnlock;
    public string desc = "";

    public virtual string GetDescription(float statValue) => desc.Replace("<value>", GetString(statValue));

    public virtual string GetString(float statValue) => value.GetString(statValue);
}

/// <summary>The projectile stat, shown as the number of projectiles and the share of the damage that each one deals.</summary>
public class ProjectileStatContent : StatContent
{
    public override string GetDescription(float statValue) =>
        desc.Replace("<value_1>", Count(statValue)).Replace("<value_2>", DamageEach(statValue));

    public override string GetString(float statValue) => $"{Count(statValue)}: {DamageEach(statValue)}";

    private static string Count(float level) => $"{StatDirectory.GetProjectileCount((int)level)}";

    private static string DamageEach(float level)
    {
        var share = StatDirectory.GetProjectileTotalDamage((int)level) / StatDirectory.GetProjectileCount((int)level);
        return NumberWrapper.Format(share * 100, "F0") + "%";
    }
}
