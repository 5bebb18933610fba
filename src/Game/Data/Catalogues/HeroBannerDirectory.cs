using System.Numerics;
using System.Text.Json.Serialization;

namespace Ashvale.Game.Data.Catalogues;

/// <summary>The weekly summon banners. A week's hero follows from its date alone.</summary>
public class HeroBannerDirectory
{
    /// <summary>Ends the search in a table that never changes its hero.</summary>
    private const int MaxWeeksAhead = 53;

    public HeroBannerData[] heroes = [new()];

    /// <summary>Multiplies the weekly seed.</summary>
    public int rand = 1;

    public List<BannerOverride> bannerOverride = [];

    public HeroBannerData GetBanner() => GetBanner(Host.Now);

    public HeroBannerData GetBanner(DateTime date)
    {
        var resetDay = DailiesData.GetNextWeekTime(date).DayOfYear;
        if (bannerOverride.Find(choice => choice.weekNo * 7 == resetDay) is { } chosen)
            return heroes[chosen.data];

        // Left reseeded, the generator would roll the same crates and skills at every hub visit of the week.
        using var _ = Rng.Preserve();
        Rng.Seed(rand * resetDay);
        return Rng.Pick(heroes);
    }

    public TimeSpan GetBannerTimeLeft() => GetBannerTimeLeft(Host.Now);

    /// <summary>The time until the first weekly reset that features another hero.</summary>
    public TimeSpan GetBannerTimeLeft(DateTime date)
    {
        var featured = GetBanner(date).heroId;
        var lastWeek = date;
        for (var weeks = 0; weeks < MaxWeeksAhead && GetBanner(lastWeek.AddDays(7)).heroId == featured; weeks++)
            lastWeek = lastWeek.AddDays(7);
        return DailiesData.GetNextWeekTime(lastWeek) - date;
    }

    /// <summary>A hero that can be featured, with the banner's art.</summary>
    public class HeroBannerData
    {
        public int heroId;
        public string sprite = "";
        public Vector3 spritePosition;

        [JsonIgnore]
        public HeroContent hero => GameDirectory.hero.Get(heroId);
    }

    /// <summary>Fixes the banner of the week whose reset falls on day 7 × <see cref="weekNo"/> of the year.</summary>
    public class BannerOverride
    {
        /// <summary>An index into <see cref="heroes"/>.</summary>
        public int data;

        public int weekNo;
    }
}
