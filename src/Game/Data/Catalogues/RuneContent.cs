namespace Ashvale.Game.Data.Catalogues;

/// <summary>A kind of rune: one effect in one quality.</summary>
public class RuneContent
{
    private static readonly string[] Units = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];

    public int id;
    public int sortId;
    public RUNE effect;
    public int quality;
    public string icon = "";
    public string runeName = "";
    public RuneAttributeValue value = new();

    /// <summary>The dust it sells for, for each of its levels.</summary>
    public int dust;

    /// <summary>The level as a Roman numeral that knows nothing above X.</summary>
    public static string GetLevelString(int level) => level <= 0 ? "" : new string('X', level / 10) + Units[level % 10];

    /// <summary>The name and the level's numeral, in yellow, or in another colour where yellow would not stand out.</summary>
    public string GetName(int level, string numeralColor = "yellow") => $"{runeName} <color={numeralColor}>{GetLevelString(level)}</color>";

    public int GetDust(int level) => Saturating.Multiply(level, dust);

    public float GetValue(int level, float roll) => value.GetValue(level, roll);

    public string GetString(int level, float roll) => value.GetString(level, roll);
}
