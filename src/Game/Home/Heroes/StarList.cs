namespace Ashvale.Game.Home.Heroes;

/// <summary>Ten ascensions on five stars: the first five light them yellow, and the rest turn them red one by one.</summary>
public class StarList : Component
{
    public const int StarCount = 5;

    public required Image[] stars;

    /// <summary>Ghosts of the stars that the hero's levels would already pay for.</summary>
    public Image[] preview = [];

    public Art yellow = "icons/ui/star";
    public Art red = "icons/ui/star_red";

    public void SetStars(int ascension, int extra)
    {
        int within = ascension + Math.Min(extra, HeroDirectory.MAX_ASCENSION - ascension);
        for (int i = 0; i < StarCount; i++)
        {
            (stars[i].Art, stars[i].Enabled) = (Look(i, ascension), i < ascension);
            preview[i].Art = Look(i, within);
            preview[i].Enabled = Rank(i, within) > Rank(i, ascension);
        }
    }

    /// <summary>Shows only the stars that are lit, closed up.</summary>
    public void SetStars2(int ascension)
    {
        for (int i = 0; i < StarCount; i++)
            (stars[i].Art, stars[i].Owner.Active) = (Look(i, ascension), i < ascension);
    }

    // 0 is unlit, 1 yellow and 2 red.
    private static int Rank(int star, int ascension) => star < ascension - StarCount ? 2 : star < ascension ? 1 : 0;

    private Art Look(int star, int ascension) => Rank(star, ascension) == 2 ? red : yellow;
}
