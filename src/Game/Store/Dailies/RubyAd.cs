/*
 * Hands out a fixed number of rubies per claim while the day's saved count lasts, and redraws the
 * button and its text on start, after each press and on a daily reset.
 */
namespace Ashvale.Game.Store.Dailies;

/// <summary>The free rubies that can be claimed three times a day.</summary>
public class RubyAd : Component
{
    public int rubies = 10;
    public int purchaseAnimCount = 5;
    public required ResourceBar reBar;
    public required Label descText;
    public required Button adButton;

    private static DailiesData Dailies => GameData.dailies.data;

    public void PlayAd()
    {
        if (Dailies.rubyAds > 0)
        {
            Dailies.rubyAds--;
            GameData.dailies.Save();
            Shop.AddRuby(rubies);
            GameData.resource.Save();
            After(Wait.NextFrame, () => reBar.PurchaseAnim(Owner.Position, purchaseAnimCount));
        }
        UpdateRubyAd();
    }

    public void OnDailyReset() => UpdateRubyAd();

    public void UpdateRubyAd()
    {
        adButton.Interactable = Dailies.rubyAds > 0;
        // The cast drops the fraction, so 5 hours 40 minutes reads as 5h and anything under an
        // hour as 0h.
        descText.Text = adButton.Interactable
            ? $"<color=white>{Dailies.rubyAds}/{DailiesData.numRubyAds}</color> Available"
            : $"Available in <color=white>{(long)Dailies.GetTimeTillNextReset().TotalHours}h</color>";
    }

    protected override void OnStart() => UpdateRubyAd();
}
