namespace Ashvale.Game.Home.Runes;

/// <summary>The runes of one quality, to draw from.</summary>
public class RunePool(RuneContent[] rune)
{
    public int NUM_RUNES => rune.Length;

    public static RunePool OfQuality(int quality) => new([.. GameDirectory.rune.node.Where(each => each.quality == quality)]);

    public RuneContent GetRune() => Rng.Pick(rune);

    public RuneContent GetRune(int index) => rune[index];
}
