/*
 * Spawns a hero for each equipped slot, loads it with one shared damage value, and keeps it in
 * heroList so that Reload can pass a new day on to it.
 */
namespace Ashvale.Game.Battle.Heroes;

/// <summary>Places the equipped heroes on the wall.</summary>
public class HeroManager : Component
{
    public readonly List<AIController> heroList = [];
    public bool spawnHeroes = true;

    /// <summary>Where the hero of each loadout slot stands.</summary>
    public required SceneObject[] heroParent;

    public void Load()
    {
        if (!spawnHeroes)
            return;
        var heroes = GameData.hero.data;
        float damage = GameData.GetPlayerStat(STAT.Damage) * GameData.GetSkillStat(SKILL.Hero_Damage)
            * GameData.GetRuneEffect(RUNE.Hero_Damage, 1, 0.01f);
        // Slots and anchors are paired by position, and the shorter list ends the loop.
        foreach (var (id, anchor) in heroes.equippedHeroes.Zip(heroParent))
        {
            // An equipped id with no owned entry is skipped, and its anchor stays unused.
            if (!heroes.heroList.TryGetValue(id, out var owned))
                continue;
            // An unknown template name throws here.
            var hero = NamedTemplates.Get(GameDirectory.hero.Get(id).template).Spawn(anchor).FindBelow<AIController>()!;
            heroList.Add(hero);
            hero.Load(damage, owned.level, owned.ascension);
        }
    }

    /// <summary>A new day begins.</summary>
    public void Reload()
    {
        foreach (var hero in heroList)
            hero.Reload();
    }
}
