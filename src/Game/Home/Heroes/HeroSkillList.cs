/*
 * Fits a hero's skills into a fixed set of rows and writes the hero's present numbers into each
 * description. HeroSkillList decides which rows are used, and HeroSkillUI fills one.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>The skills on a hero's page.</summary>
public class HeroSkillList : Component
{
    public required HeroSkillUI[] skills;

    public void SetHero(HeroContent hero, int level, int ascension)
    {
        foreach (var (index, row) in skills.Index())
        {
            // With four rows and two skills, the last two rows are hidden. Skills beyond the
            // number of rows are not shown.
            row.Owner.Active = index < hero.skills.Count;
            if (row.Owner.Active)
                row.SetHeroSkill(hero, hero.skills[index], level, ascension);
        }
    }
}

/// <summary>One skill, with the hero's present numbers in its description.</summary>
public class HeroSkillUI : Component
{
    public required Image skillIcon;
    public required Label skillName;
    public required Label skillType;
    public required Label skillDesc;

    /// <summary>
    /// Replaces each stat's code name in angle brackets with its value at this level, one stat
    /// after another. Tags that match no stat stay in the text.
    /// </summary>
    public static string ParseDescription(string input, IEnumerable<UpgradableAttribute> statList, int level) => statList.Aggregate(
        input, (text, stat) => text.Replace($"<{stat.statCodeName}>", $"<b><color=yellow>{stat.statValue.GetString(level)}</color></b>"));

    public void SetHeroSkill(HeroContent hero, HeroContent.Skill skill, int level, int ascension)
    {
        skillIcon.Art = skill.icon;
        skillName.Text = skill.name;
        skillType.Text = skill.type_string;
        // Stats are read at the total level, which takes in ascension, and not at the plain level.
        skillDesc.Text = ParseDescription(skill.description, hero.statList, hero.GetTotalLevel(level, ascension));
    }
}
