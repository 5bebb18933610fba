using System.Globalization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>Something that must hold for an offer to be on sale.</summary>
public class StoreItemConditionData
{
    public virtual bool GetCondition() => true;

    public virtual void OnInstantiate(SceneObject item) { }
}

/// <summary>Holds once an expedition difficulty is open.</summary>
public class StoreItemExpeditionDifficultyConditionData : StoreItemConditionData
{
    public int difficulty;

    public override bool GetCondition() => StatisticData.IsExpeditionDifficultyUnlocked(difficulty);
}

/// <summary>Holds until the daily reset of a date, and counts down to it on the offer.</summary>
public class StoreItemTimedConditionData : StoreItemConditionData
{
    public const string DateFormat = "dd/MM/yyyy";

    public string expireDate = "01/01/2009";

    public TimeSpan GetTimeRemaining() =>
        DateTime.ParseExact(expireDate, DateFormat, CultureInfo.InvariantCulture).AddHours(DailiesData.resetHour) - Host.Now;

    public override bool GetCondition() => GetTimeRemaining() > TimeSpan.Zero;

    public override void OnInstantiate(SceneObject item) => item.Find<TimedStorePurchase>()?.SetCountdown(GetTimeRemaining());
}
