namespace Ashvale.Game.Toolkit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#241733");
    public static readonly Color Cream = Color.Hex("#fff6e3");
    public static readonly Color Muted = Color.Hex("#b8aed0");
    public static readonly Color Gold = Color.Hex("#ffdf66");
    public static readonly Color Green = Color.Hex("#8fe066");
    public static readonly Color Red = Color.Hex("#ff6b6b");
    public static readonly Color Blue = Color.Hex("#6fd8ff");
    public static readonly Color Violet = Color.Hex("#c9a6ff");
    public static readonly Color Pink = Color.Hex("#ff9cf0");

    private static readonly Color[] Rarities = [Color.Hex("#c8c8c8"), Color.Hex("#00c8ff"), Color.Magenta, Color.Hex("#ffc800"), Color.Red];

    /// <summary>A price is white while the wallet covers it and red while it does not.</summary>
    public static Color Price(bool affordable) => affordable ? Color.White : Red;

    public static Color Of(RARITY rarity) => Rarities[(int)rarity];

    /// <summary>The opening colour tag of a rarity's texts, or nothing for a value that is no rarity.</summary>
    public static string TagOf(RARITY rarity) => rarity is >= RARITY.Common and <= RARITY.Legendary ? $"<color={Of(rarity).ToHex()}>" : "";

    public static Color Of(Resource resource) => resource switch
    {
        Resource.GOLD or Resource.KEY => Gold,
        Resource.ELIXIR => Pink,
        Resource.RUBY => Color.Hex("#ffa8b4"),
        Resource.TICKET => Blue,
        _ => Cream,
    };
}
