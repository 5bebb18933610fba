/*
 * Checks numbers the game derives from several records at once, such as player stats, damage per
 * second and wall multipliers. The constructor swaps the static catalogues in GameDirectory for
 * plain ones, so that results can be worked out by hand. The tests then edit the live records in
 * GameData and read the result.
 */
namespace Ashvale.Game.Tests.Data;

public class DerivedValueTests : DataTest
{
    private readonly WeaponContent bow = new() { statList = [] };

    /// <summary>Plain catalogues: each stat is its level, and each skill starts where it changes nothing and adds one a level.</summary>
    public DerivedValueTests()
    {
        GameDirectory.stat = new() { node = [.. Enumerable.Range(0, 8).Select(_ => new StatContent { value = { valueIncrement = 1 } })] };
        GameDirectory.weapon = new() { node = [bow] };
        // The tests use an enum value as rune id and as skill index, so both lists have to follow
        // enum order.
        GameDirectory.rune = new()
        {
            node = [.. Enum.GetValues<RUNE>().Select(effect => new RuneContent { effect = effect, value = { maxValue = 99 } })],
        };
        GameDirectory.skill = new() { node = [.. Enum.GetValues<SKILL>().Select(Skill)] };

        static SkillContent Skill(SKILL id)
        {
            var isFactor = id is SKILL.Damage or SKILL.Damage_Per_Projectile || id.ToString().EndsWith("Multiplier");
            return new() { value = { baseValue = isFactor ? 1 : 0, valueIncrement = 1 } };
        }
    }

    /// <summary>
    /// The stat itself gives 10. A roll of 0.125 on 0 to 99 counts 100 steps and yields 12.5, so
    /// two runes add 25, or 25% where they multiply. Damage cuts the 2.5 line to 2, but
    /// Weapon_Stat_Multiplier doubles it before the cut, giving 5.
    /// </summary>
    [Theory]
    [InlineData(STAT.Damage, "damage", SKILL.Damage, RUNE.Damage, (10 + 2) * 2 * 1.25f)]
    [InlineData(STAT.Damage, "damage", SKILL.Flat_Damage, RUNE.Flat_Damage, 10 + 2 + 1 + 25)]
    [InlineData(STAT.Damage, "damage", SKILL.Weapon_Stat_Multiplier, RUNE.Dummy, 10 + 5)]
    [InlineData(STAT.FireRate, "firerate", SKILL.Firerate, RUNE.Agility, 10 + 1 + 2.5f + 25)]
    [InlineData(STAT.Knockback, "damage", SKILL.Damage, RUNE.Damage, 10)]
    [InlineData(STAT.CriticalRate, "crit", SKILL.Critical_Chance, RUNE.Crit, 10 + 1 + 2.5f + 25)]
    [InlineData(STAT.CriticalDamage, "crit_damage", SKILL.Critical_Damage, RUNE.Crit_Damage, 11 * 2.5f * 1.25f)]
    [InlineData(STAT.CriticalDamage, "crit", SKILL.Critical_Damage_Multiplier, RUNE.Crit, 20)]
    [InlineData(STAT.ProjectileCount, "projectile", SKILL.Damage, RUNE.Damage, 12)]
    [InlineData(STAT.Health, "health", SKILL.Health, RUNE.Health, 10 + 1 + 2 + 25)]
    [InlineData(STAT.Mana, "mana", SKILL.Rune_Effect_Multiplier, RUNE.Mana, 10 + 2 + 50)]
    public void AStatFoldsInItsWeaponLineSkillAndRunes(STAT stat, string line, SKILL skill, RUNE effect, float expected)
    {
        bow.statList.Add(new() { statCodeName = line, statValue = { baseValue = 2.5f } });
        GameData.skill.data.skill[(int)skill].LevelUp(1);
        GameData.rune.data.rune[4] = new() { id = (int)effect, rng = 0.125f };
        GameData.rune.data.rune[6] = new() { id = (int)effect, rng = 0.125f };
        // Sockets hold indexes into the rune list; -1 is an empty socket, and 5 points at a place
        // this test leaves unfilled.
        GameData.weapon.data.GetEquippedWeapon().rune = [4, 5, -1, 6];

        Assert.Equal(expected, GameData.GetPlayerStat(stat, level: 10), 1e-4f);
    }

    [Fact]
    public void DamagePerSecondCountsCriticalHitsAndTheVolleyWithoutAllocating()
    {
        // A quarter of the hits at 200% average 1.25, and projectile level 5 is worth two full
        // shots: 100 * 2 * 1.25 * 2 = 500.
        GameData.stat.data.statLevel = [100, 2, 0, 25, 200, 5, 0, 0];
        Assert.Equal(500, GameData.GetPlayerDPS(), 1e-3f);

        // The call above has already done the one-time work, so this measures a repeated call.
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameData.GetPlayerDPS();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The volley's total is 1 plus a fifth per level, shared out: level 3 gives 1.6 over 2
    /// projectiles, level 4 gives 1.8 over 3.
    /// </summary>
    [Theory]
    [InlineData(0, "1: 100%")]
    [InlineData(3, "2: 80%")]
    [InlineData(4, "3: 60%")]
    [InlineData(15, "4: 100%")]
    public void ProjectileLevelsAddAProjectileEveryThirdTime(int level, string text) =>
        Assert.Equal(text, new ProjectileStatContent().GetString(level));

    [Fact]
    public void ClassicWallsAddGoldAndPremiumWallsElixir()
    {
        GameDirectory.wall = new() { wall = [.. Enumerable.Range(1, 11).Select(eighths => new WallContent { bonus = eighths / 8f })] };
        GameData.wall.data.wall[5] = GameData.wall.data.wall[6] = GameData.wall.data.wall[10] = true;

        // Wall 0 is owned from the start, so gold gets 1/8 + 6/8, while walls 6 and 10 give elixir
        // 7/8 + 11/8.
        Assert.Equal((1 + 7 / 8f, 1 + 18 / 8f), (GameData.GetGoldMultipler(), GameData.GetElixirMultiplier()));
    }
}
