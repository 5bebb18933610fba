/*
 * Fills a summary of the wallet when its canvas is enabled, and leads to the rewind in two steps.
 * OnPrestige opens the confirmation and hands it Prestige as the callback, which closes this
 * canvas and passes the work to PrestigeManager. The figures are a snapshot taken in
 * OnCanvasEnabled; nothing here refreshes them while the popup stays open.
 */
namespace Ashvale.Game.Home.Rewind;

/// <summary>Shows what a rewind would bring beside all that the player owns, and asks once more before it happens.</summary>
public class PrestigePopup : Component
{
    /// <summary>
    /// Compared with maxStage, not with the wallet's stage, so the lower stage after a rewind does
    /// not hide the line again.
    /// </summary>
    private const int FirstFossilDay = 60;

    public required PrestigeManager prestige;
    public required Label goldText;
    public required Label rubyText;
    public required Label crateText;
    public required Label ticketText;
    public required Label elixirText;
    public required Label keyText;

    /// <summary>Its parent is the whole line, which is hidden until fossils can be found.</summary>
    public required Label fossilText;

    public required Label elixirGainText;
    public required Label stageText;
    public required Label descText;
    public required ConfirmationPopup confirmationPopup;
    public required CanvasEvents canvasEvent;

    public void OnCanvasEnabled()
    {
        var wallet = GameData.resource.data;
        stageText.Text = $"Day {wallet.stage}";
        descText.Text = $"Rewind back to <color=red><b>Day {prestige.GetResetStage()}</b></color> to gain "
            + "<color=#ff00ff><b>elixir</b></color> to permanently enhance your capabilities.";

        goldText.Text = Short(wallet.gold);
        elixirText.Text = Short(wallet.elixir);
        keyText.Text = Short(wallet.key);
        fossilText.Text = Short(wallet.fossil);
        rubyText.Text = $"{wallet.ruby}";
        crateText.Text = $"{wallet.crate}";
        ticketText.Text = $"{wallet.ticket}";
        fossilText.Owner.Parent!.Active = GameData.statistic.data.maxStage >= FirstFossilDay;

        // The bonus is what the multiplier adds to the raw gain: a raw 100 that becomes 125 reads
        // as 100 (+25). Without a bonus the raw gain stands alone.
        long raw = prestige.GetRawElixirGain(), bonus = prestige.GetElixirGain() - raw;
        elixirGainText.Text = bonus > 0 ? $"{Short(raw)} (+{Short(bonus)})" : Short(raw);
    }

    public void OnPrestige() => confirmationPopup.SetConfirmationPopup(
        "Rewind", "Are you sure you want to <b>Rewind</b>? <color=red><i>This action cannot be undone.</i></color>", Prestige);

    public void Prestige()
    {
        canvasEvent.Disable();
        prestige.Prestige();
    }

    private static string Short(long amount) => NumberWrapper.GetString(amount, "F0");
}
