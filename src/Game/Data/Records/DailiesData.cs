namespace Ashvale.Game.Data.Records;

/// <summary>Everything that starts afresh each day at 08:00 or each Monday at 08:00, local time.</summary>
public class DailiesData : ISavedRecord
{
    public const int resetHour = 8;
    public const int numRubyAds = 3;
    public const float ticketDropChance = 0.1f;
    public const float ticketDropDiminishRate = 0.02f;
    public const int maxTicketDrops = 4;
    public const float ticketBaseChance = 0.04f;

    public static readonly IReadOnlyList<int> keyPurchaseWeeklyLimit = [3, 5, 3];
    public static readonly IReadOnlyList<int> fossilPurchaseWeeklyLimit = [3, 10, 3];

    public int[] keyPurchases = new int[(int)KeyStorePurchase.Num_Purchases];
    public int[] fossilPurchases = new int[(int)FossilStorePurchase.Num_Purchases];
    public DateTime nextReset;
    public DateTime nextWeeklyReset;
    public bool freeSummoned;
    public bool generatedQuests;
    public bool attendanceUnlocked;
    public bool claimedAttendance;

    /// <summary>Attendance rewards claimed so far; a missed day does not break it.</summary>
    public int attendanceStreak;

    /// <summary>Free ruby claims left today.</summary>
    public int rubyAds = numRubyAds;

    public int ticketDrops;

    /// <summary>Boss ticket rolls that failed since today's last drop.</summary>
    public int ticketCumulativeChance;

    /// <summary>The key offers with a weekly limit.</summary>
    public enum KeyStorePurchase
    {
        Rubies,
        Ticket,
        Crate,
        Num_Purchases,
    }

    /// <summary>The fossil offers with a weekly limit.</summary>
    public enum FossilStorePurchase
    {
        Rubies,
        Ticket,
        Crate,
        Num_Purchases,
    }

    /// <summary>The first daily reset after the given time.</summary>
    public static DateTime GetNextTime(DateTime time) => time.Date.AddDays(time.Hour >= resetHour ? 1 : 0).AddHours(resetHour);

    /// <summary>The first weekly reset after the given time.</summary>
    public static DateTime GetNextWeekTime(DateTime time)
    {
        var next = GetNextTime(time);
        return next.AddDays((8 - (int)next.DayOfWeek) % 7);
    }

    public void OnDailyReset()
    {
        nextReset = GetNextTime(Host.Now);
        freeSummoned = generatedQuests = claimedAttendance = false;
        rubyAds = numRubyAds;
        ticketDrops = ticketCumulativeChance = 0;
    }

    public void OnWeeklyReset()
    {
        nextWeeklyReset = GetNextWeekTime(Host.Now);
        Array.Clear(fossilPurchases);
        Array.Clear(keyPurchases);
    }

    public TimeSpan GetTimeTillNextReset() => nextReset - Host.Now;

    public TimeSpan GetTimeTillNextWeeklyReset() => nextWeeklyReset - Host.Now;

    /// <summary>Falls with each of today's drops and rises with each roll that failed since.</summary>
    public float GetTicketDropChance() => IsMaxTicketDrops()
        ? ticketBaseChance
        : MathF.Max(ticketBaseChance, ticketDropChance - ticketDropDiminishRate * ticketDrops) * (ticketCumulativeChance + 1f);

    public bool IsMaxTicketDrops() => ticketDrops >= maxTicketDrops;

    // The weekly purchase counts stay, so that a wipe is no way round their limits.
    public void Reset()
    {
        attendanceUnlocked = false;
        attendanceStreak = 0;
        OnDailyReset();
    }

    public void Update()
    {
        keyPurchases = Repair.Counts(keyPurchases, (int)KeyStorePurchase.Num_Purchases);
        fossilPurchases = Repair.Counts(fossilPurchases, (int)FossilStorePurchase.Num_Purchases);
        attendanceStreak = Math.Max(0, attendanceStreak);
        if (nextWeeklyReset == DateTime.MinValue)
            OnWeeklyReset();
    }
}
