namespace Ashvale.Game.Data.Catalogues;

/// <summary>The fifteen spells.</summary>
public class SpellDirectory
{
    public SpellContent[] node = [];

    public SpellContent Get(SPELL id) => node[(int)id];

    public SpellContent Get(int id) => node[id];

    public List<UpgradableAttribute> GetAttributeList(SPELL id) => Get(id).statList;
}

/// <summary>A spell: its numbers and its price in gold by level.</summary>
public class SpellContent
{
    public SPELL id;
    public string spellName = "";
    public string icon = "";

    /// <summary>The name of the battle object that casting creates.</summary>
    public string template = "";

    public int tier;
    public int maxLevel = 5;
    public int stageUnlock;
    public List<UpgradableAttribute> statList = [];
    public string description = "";
    public CostAttribute cost = new();

    public bool CanBeUnlocked(int day) => day >= stageUnlock;

    public string GetDescriptionParsed(int level) =>
        statList.Aggregate(description, (text, line) => text.Replace($"<{line.statCodeName}>", line.statValue.GetString(level)));

    public UpgradableAttributeValue? GetStat(string code) => UpgradableAttribute.Find(statList, code);
}
