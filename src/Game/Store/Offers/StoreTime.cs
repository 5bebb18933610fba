namespace Ashvale.Game.Store.Offers;

/// <summary>Times as the store's cards show them.</summary>
internal static class StoreTime
{
    public static string UntilWeeklyReset => DaysOrHours(GameData.dailies.data.GetTimeTillNextWeeklyReset());

    /// <summary>Whole days, or whole hours on the last day. A time that has run out shows as no hours.</summary>
    public static string DaysOrHours(TimeSpan time) => time.Days > 0 ? $"{time.Days}d" : $"{Math.Max(0, time.Hours)}h";
}
