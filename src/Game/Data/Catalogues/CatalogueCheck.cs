/*
 * Checks the contents of the catalogues and hands each fault to a ContentReport. Run goes through
 * a CatalogueSet one catalogue at a time, giving each its own method and a CheckedEntry rooted at
 * its file. The methods extend that root into paths such as node[3].cost while they test list
 * lengths, ids, texts, art and curves. Many rules mirror how the catalogue classes use the data:
 * lists are indexed by id or rarity, and loops and divisions depend on curves staying above zero
 * or rising.
 */
namespace Ashvale.Game.Data.Catalogues;

/// <summary>Finds what the game could not use in the catalogues: missing entries, dangling names, curves that break down.</summary>
public static class CatalogueCheck
{
    private const int LastDay = CheckedEntry.LastDay;

    /// <summary><paramref name="buildTemplate"/> builds the template of a name, and throws if it cannot.</summary>
    public static void Run(ContentReport report, CatalogueSet set, Action<string> buildTemplate)
    {
        // The value is discarded, since asking for Current is the whole test.
        report.Try(GameSettings.FileName, () => _ = GameSettings.Current);
        Check("stats", file => Stats(file, set.stat));
        Check("skills", file => Skills(file, set.skill));
        Check("spells", file => Spells(file, set.spell));
        Check("weapons", file => Weapons(file, set.weapon));
        Check("runes", file => Runes(file, set.rune));
        Check("heroes", file => Heroes(file, set.hero));
        // Banners refer to heroes by index, so this check also reads the hero catalogue, and a
        // failure to read heroes surfaces under banners too.
        Check("banners", file => Banners(file, set.banner, set.hero.node.Count));
        Check("catalysts", file => Catalysts(file, set.catalyst));
        Check("walls", file => Walls(file, set.wall));
        Check("quests", file => Quests(file, set.quest));
        Check("achievements", file => Achievements(file, set.achievement));
        Check("economy", file => Economy(file, set.economy));
        Check("story", file => Story(file, set.story));
        Check("expedition_story", file => Story(file, set.expeditionStory));

        // The lambdas above touch the set's properties only when check runs, so a catalogue is
        // first read inside report.Try and a read that throws does so there. Reading it before the
        // call would move the exception outside.
        void Check(string catalogue, Action<CheckedEntry> check)
        {
            var file = CatalogueSet.FileOf(catalogue);
            report.Try(file, () => check(new CheckedEntry(report, buildTemplate, file, "")));
        }
    }

    private static void Stats(CheckedEntry file, StatDirectory stats)
    {
        // The numeric value of STAT.Null serves as the expected number of entries, so the enum and
        // the file have to grow together. Skills, perks, spells, quests and achievements use the
        // same rule.
        file.Length(stats.node, (int)STAT.Null, "node");
        file.EachById(stats.node, "node", stat => (int)stat.id, (entry, stat) =>
        {
            var isProjectile = stat.id == STAT.ProjectileCount;
            // Works both ways: ProjectileCount without the kind fails, and so does another stat
            // that has it. The kind decides which class the entry is read into, and with it how
            // the description is filled in.
            entry.Require(stat is ProjectileStatContent == isProjectile, "kind", "must be 'projectile' for ProjectileCount alone");
            entry.Text(stat.statName, "statName");
            entry.Art(stat.statImage, "statImage");
            // These are the placeholders that GetDescription replaces in StatContent and
            // ProjectileStatContent. Another one would stay in the displayed text as it is.
            entry.Description(stat.desc, isProjectile ? ["value_1", "value_2"] : ["value"], "desc");
            // The trailing numbers are the levels to sample, not a range: the curve is read at 1
            // and at 100,000 and nowhere between.
            entry.Positive(level => stat.value.GetValue(level), "value", 1, 100_000);
            entry.Positive(level => stat.cost.GetValue(level), "cost", 0, 100_000);
        });
    }

    private static void Skills(CheckedEntry file, SkillDirectory skills)
    {
        file.Length(skills.node, (int)SKILL.Null, "node");
        file.Require(skills.node.DistinctBy(skill => skill.sortID).Count() == skills.node.Length, "node", "two skills share a sortID");
        file.EachById(skills.node, "node", skill => (int)skill.id, (entry, skill) =>
        {
            entry.Text(skill.skillName, "skillName");
            entry.Text(skill.skillDesc, "skillDesc");
            entry.Art(skill.icon, "icon");
            entry.Positive(level => skill.cost.GetValue(level), "cost", 0, 100_000);
        });

        file.Length(skills.perk, (int)PERK.Null, "perk");
        file.EachById(skills.perk, "perk", perk => (int)perk.id, (entry, perk) =>
        {
            entry.Art(perk.icon, "icon");
            // PerkContent.GetLevel counts up while the rewinds cover the next cost, so without a
            // cap a flat cost would keep it looping. With cost 2, maxPow 5 and costAfterMax 10,
            // levels 999 and 1000 cost 9972 and 9982, which passes. With costAfterMax 0 both cost
            // 32, which fails.
            entry.Require(perk.levelCap > 0 || perk.GetCost(1000) > perk.GetCost(999), "cost", "must keep rising, or have a levelCap");
        });
    }

    private static void Spells(CheckedEntry file, SpellDirectory spells)
    {
        file.Length(spells.node, (int)SPELL.Null, "node");
        file.EachById(spells.node, "node", spell => (int)spell.id, (entry, spell) =>
        {
            entry.Text(spell.spellName, "spellName");
            entry.Art(spell.icon, "icon");
            entry.Template(spell.template, "template");
            // Tiers cycle through 1, 2 and 3 in id order: id 0 is tier 1, id 2 is tier 3, and id 7
            // gives 7 % 3 + 1 = 2.
            entry.Require(spell.tier == (int)spell.id % 3 + 1, "tier", "does not match the id");
            entry.Description(spell.description, spell.statList.Select(line => line.statCodeName), "description");
            entry.Positive(level => spell.cost.GetValue(level), "cost", 0, spell.maxLevel);
            // A spell without one of these stats reads as 0, which Positive rejects, so both are
            // mandatory.
            foreach (var code in (string[])["mana_cost", "cooldown"])
                entry.Positive(level => spell.GetStat(code)?.GetValue(level) ?? 0, $"statList.{code}", 1, spell.maxLevel);
        });
    }

    private static void Weapons(CheckedEntry file, WeaponDirectory weapons)
    {
        file.Length(weapons.node, WeaponsData.MAX_ID, "node");
        file.Length(weapons.weaponSocket, (int)RARITY.Count, "weaponSocket");
        // One count per rarity. Zero sockets is allowed, and so is MAX_SOCKET itself.
        file.Require(weapons.weaponSocket.All(count => count is >= 0 and <= WeaponData.MAX_SOCKET), "weaponSocket", "is out of range");
        file.EachById(weapons.node, "node", weapon => weapon.id, (entry, weapon) =>
        {
            entry.Text(weapon.weaponName, "weaponName");
            entry.Art(weapon.icon, "icon");
            entry.Template(weapon.shooterTemplate, "shooterTemplate");
            entry.Require(weapon.rarity is >= 0 and < RARITY.Count, "rarity", "is no rarity");
            // A weapon with no damage stat reads as 0 and is reported, just like a curve that has
            // failed by the last day.
            entry.Positive(level => weapon.GetStat("damage")?.GetAttributeValue(level) ?? 0, "statList.damage", LastDay);
        });
    }

    private static void Runes(CheckedEntry file, RuneDirectory runes)
    {
        // RuneDirectory indexes these three lists by quality with no bounds check, so each needs
        // an entry for every quality.
        file.Length(runes.qualityString, RuneDirectory.NUM_QUALITIES, "qualityString");
        file.Length(runes.maxLevel, RuneDirectory.NUM_QUALITIES, "maxLevel");
        file.Length(runes.fuseCost, RuneDirectory.NUM_QUALITIES, "fuseCost");
        file.EachById(runes.node, "node", rune => rune.id, (entry, rune) =>
        {
            entry.Text(rune.runeName, "runeName");
            entry.Art(rune.icon, "icon");
            entry.Require(rune.quality is >= 0 and < RuneDirectory.NUM_QUALITIES, "quality", "is out of range");
            entry.Require(rune.effect is >= 0 and < RUNE.Dummy, "effect", "does nothing");
            // Samples up to the highest cap of all the qualities, so a rune of a lower quality may
            // be tested beyond its own maximum level.
            entry.Positive(level => rune.value.GetAttributeValue(level, 0), "value", 1, runes.maxLevel.Max());
        });
    }

    private static void Heroes(CheckedEntry file, HeroDirectory heroes)
    {
        // Both lists are indexed by rarity. HeroContent.GetTotalLevel needs the first for every
        // level-dependent number of a hero.
        file.Length(heroes.ascensionCost, (int)RARITY.Count, "ascensionCost");
        file.Length(heroes.ascensionCatalystCost, (int)RARITY.Count, "ascensionCatalystCost");
        file.EachById(heroes.node, "node", hero => hero.id, (entry, hero) =>
        {
            entry.Text(hero.heroName, "heroName");
            entry.Text(hero.backstory, "backstory");
            entry.Art(hero.icon, "icon");
            entry.Template(hero.template, "template");
            // The quotes are plain strings, so "name" is only a label in the reported path, as in
            // node[2].quotes[0].name. A hero without quotes passes.
            entry.Each(hero.quotes, "quotes", (quote, sound) => quote.Sound(sound, "name"));
            entry.Require(hero.rarity is >= 0 and < RARITY.Count, "rarity", "is no rarity");
            entry.Require(hero.catalystPrimary < CATALYST.COUNT && hero.catalystSecondary < CATALYST.COUNT, "catalyst", "is no catalyst");
            entry.Positive(level => hero.damage.GetValue(level, 0), "damage", 1, 1000);
            // GetDPS divides by the cooldown, so it must stay above zero. It is read at full
            // ascension here, whereas damage is read at none.
            entry.Positive(level => hero.cooldown.GetValue(level, HeroDirectory.MAX_ASCENSION), "cooldown", 1, 1000);
            entry.Each(hero.skills, "skills", (line, skill) =>
            {
                line.Art(skill.icon, "icon");
                // The placeholders come from the hero's own statList, which all of its skills
                // share.
                line.Description(skill.description, hero.statList.Select(stat => stat.statCodeName), "description");
            });
        });
    }

    private static void Banners(CheckedEntry file, HeroBannerDirectory banners, int heroCount)
    {
        // GetBannerTimeLeft searches for a week with a different hero, and with just one it would
        // stop only at its week limit. Three banners that all have heroId 4 count as one hero.
        file.Require(banners.heroes.DistinctBy(banner => banner.heroId).Count() >= 2, "heroes", "needs two different heroes");
        file.Each(banners.heroes, "heroes", (entry, banner) =>
        {
            entry.Require(banner.heroId >= 0 && banner.heroId < heroCount, "heroId", "names no hero");
            entry.Art(banner.sprite, "sprite");
        });
        // GetBanner uses data directly as an index into heroes, so with 5 banners the valid values
        // are 0 to 4.
        file.Each(banners.bannerOverride, "bannerOverride", (entry, week) =>
            entry.Require(week.data >= 0 && week.data < banners.heroes.Length, "data", "names no banner"));
    }

    private static void Catalysts(CheckedEntry file, CatalystDirectory catalysts)
    {
        file.Length(catalysts.catalyst, (int)CATALYST.COUNT, "catalyst");
        file.EachById(catalysts.catalyst, "catalyst", catalyst => (int)catalyst.id, (entry, catalyst) => entry.Art(catalyst.icon, "icon"));
    }

    private static void Walls(CheckedEntry file, WallDirectory walls)
    {
        file.Length(walls.wall, WallData.NUM_WALLS, "wall");
        file.EachById(walls.wall, "wall", wall => wall.id, (entry, wall) =>
        {
            entry.Art(wall.icon, "icon");
            entry.Art(wall.anim, "anim");
            entry.Art(wall.particleAnim, "particleAnim");
        });
    }

    private static void Quests(CheckedEntry file, QuestDirectory quests)
    {
        file.Length(quests.node, (int)QUEST.NULL, "node");
        file.EachById(quests.node, "node", quest => (int)quest.id, (entry, quest) =>
        {
            entry.Art(quest.icon, "icon");
            // Rounds down before testing, so a target of 0.6 counts as 0 and is reported.
            entry.Positive(day => MathF.Floor(quest.count.GetY(day)), "count", 1, LastDay);
        });
    }

    private static void Achievements(CheckedEntry file, AchievementDirectory achievements)
    {
        file.Length(achievements.node, (int)ACHIEVEMENT.NULL, "node");
        file.EachById(achievements.node, "node", goal => (int)goal.id, (entry, goal) =>
        {
            var levels = goal.achievement;
            entry.Art(goal.icon, "icon");
            entry.Require(goal.category is >= 0 and < AchievementContent.CATEGORY.NUM_CATEGORIES, "category", "is no section");
            // The pattern demands at least one level and a first count above zero. Together with
            // the rising counts required below, that makes every count positive.
            entry.Require(levels is [{ count: > 0 }, ..] && levels.All(level => level.reward > 0), "achievement", "needs levels that pay");
            // Pairs each level with the next. Counts 10, 50, 50 give (10, 50) and (50, 50), and
            // the second pair fails. A single level forms no pair and passes.
            entry.Require(levels.Zip(levels.Skip(1)).All(step => step.First.count < step.Second.count), "achievement", "counts must rise");
        });
    }

    private static void Economy(CheckedEntry file, ResourceDirectory economy)
    {
        file.Positive(economy.stageGoldFormula.GetY, "stageGoldFormula", 1, LastDay);
        // Starts at minStage because GetElixirGain returns 0 on earlier days, which would be
        // reported as a fault.
        file.Positive(day => economy.GetElixirGain(day), "elixirFormula", economy.minStage, LastDay);
        // GetSkillCost adds one to its argument, so 0 discovered tests the price of the first
        // skill.
        file.Positive(discovered => economy.GetSkillCost(discovered), "skillCostFormula", 0, (int)SKILL.Null);
    }

    /// <summary>
    /// Serves both the daily story and the expedition story, so neither may be empty.
    /// </summary>
    private static void Story(CheckedEntry file, CinematicDirectory story)
    {
        file.Require(story.cinematic.Any(), "cinematic", "is empty");
        file.Each(story.cinematic, "cinematic", (entry, part) =>
            entry.Require(!part.text.Exists(line => line.Contains('<')), "text", "is typed out letter by letter, so it cannot hold tags"));
    }
}
