namespace Ashvale.Game.Data.Catalogues;

/// <summary>The skills and the rewind perks.</summary>
public class SkillDirectory
{
    public PerkContent[] perk = [];
    public SkillContent[] node = [];

    public PerkContent Get(PERK id) => perk[(int)id];

    public SkillContent Get(SKILL id) => node[(int)id];

    public SkillContent Get(int id) => node[id];

    public SkillAttribute GetAttribute(SKILL id) => Get(id).value;
}

/// <summary>A skill: its value and its price in elixir by level.</summary>
public class SkillContent
{
    public SKILL id;
    public int sortID;
    public string icon = "";
    public string skillName = "";
    public string skillDesc = "";

    /// <summary>Zero for none.</summary>
    public int levelCap;

    public SkillAttribute value = new();
    public CostAttribute cost = new();
}
