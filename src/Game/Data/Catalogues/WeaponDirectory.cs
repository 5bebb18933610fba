namespace Ashvale.Game.Data.Catalogues;

/// <summary>The weapons, their sockets by rarity and the price of more room for them.</summary>
public class WeaponDirectory
{
    /// <summary>The ruby price of five more slots.</summary>
    public int expansionCost = 25;

    public int[] weaponSocket = new int[(int)RARITY.Count];
    public List<WeaponContent> node = [];

    public WeaponContent Get(int id) => node[id];

    public int GetExpansionCost() => expansionCost;

    public int GetNumSockets(RARITY rarity) => weaponSocket[(int)rarity];

    public List<WeaponAttribute> GetStatList(int id) => Get(id).statList;

    public WeaponAttributeValue? GetStat(int id, string code) => Get(id).GetStat(code);
}
