namespace Ashvale.Game.Data.Catalogues;

/// <summary>The wall skins: six classic ones that add gold, then five premium ones that add elixir.</summary>
public class WallDirectory
{
    public WallContent[] wall = [];

    public WallContent Get(int id) => wall[id];
}

/// <summary>A wall skin. Its bonus counts while it is owned, equipped or not.</summary>
public class WallContent
{
    public int dayUnlock;
    public int id;
    public string wallRichText = "";
    public string icon = "";

    /// <summary>The art of the wall in battle.</summary>
    public string anim = "";

    /// <summary>The art of the pieces that fly off when it crumbles.</summary>
    public string particleAnim = "";

    /// <summary>A fraction: 0.1 is +10%.</summary>
    public float bonus;

    public string bonusString = "";

    /// <summary>In rubies; zero for a free wall.</summary>
    public int cost;

    public string GetBonusString() => $"+{NumberWrapper.Format(bonus * 100, "F0")}% {bonusString}";
}
