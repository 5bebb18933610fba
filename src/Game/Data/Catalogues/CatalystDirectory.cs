namespace Ashvale.Game.Data.Catalogues;

/// <summary>The materials that heroes ascend with.</summary>
public class CatalystDirectory
{
    public CatalystContent[] catalyst = [];

    public CatalystContent GetCatalyst(CATALYST id) => catalyst[(int)id];

    public CatalystContent GetCatalyst(int id) => catalyst[id];
}

/// <summary>The name and icon of a catalyst.</summary>
public class CatalystContent
{
    public CATALYST id;
    public string catalystName = "";
    public string icon = "";
}
