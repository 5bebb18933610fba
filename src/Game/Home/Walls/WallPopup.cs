/*
 * Hands the player's choices on the wall cards to the saved wall data and redraws the cards from
 * it. OnStart gives each card Equip and Purchase as callbacks. Purchase only asks, and the popup's
 * confirmation runs OnPurchase, which pays and records ownership. Both changes are saved before
 * UpdateUI redraws the cards, bonus totals and badge. The card array and the saved ownership array
 * are indexed by wall id, so cards must stand in id order, classic ones first.
 */
namespace Ashvale.Game.Home.Walls;

/// <summary>Hands out and equips the wall's skins, on a page for the classic ones and a page for the premium ones.</summary>
public class WallPopup : Component
{
    // By page.
    public required Button[] button;
    public required Canvas[] canvas;

    public required Label goldBonusText;
    public required Label elixirBonusText;

    /// <summary>By wall id.</summary>
    public required WallUI[] wallUI;
    public required ConfirmationPopup confirmationPopup;
    public required PurchasePopup purchasePopup;
    public required AudioSourceComponent equipAudio;
    public required AudioSourceComponent unlockAudio;

    /// <summary>Counts the classic walls that could be taken.</summary>
    public required NotificationBubble notif;

    public void OnTab(int tab)
    {
        for (int page = 0; page < canvas.Length; page++)
            (canvas[page].Enabled, button[page].Interactable) = (page == tab, page != tab);
    }

    public void OnOpenPopup() => UpdateUI();

    public void Purchase(WallContent wall)
    {
        if (wallUI[wall.id].IsUnlocked())
            return;
        if (wall.cost <= 0)
            confirmationPopup.SetConfirmationPopup("<b>解锁围墙</b>", $"解锁 <b>{wall.wallRichText}</b>?", Take);
        else
            purchasePopup.SetPurchasePopup("<b>购买围墙</b>", $"购买 <b>{wall.wallRichText}</b>?", wall.cost, Take, Resource.RUBY);

        void Take() => OnPurchase(wall);
    }

    public void OnPurchase(WallContent wall)
    {
        var wallet = GameData.resource.data;
        // Purchase tests only ownership, so the day and the balance are checked here, before
        // anything is spent or saved.
        if (!wallUI[wall.id].IsAvailable() || wallet.ruby < wall.cost)
            return;

        unlockAudio.Play();
        Host.Analytics.Event("wall_purchase", ("id", wall.id));
        // A cost of zero or less counts as free, and the clamp keeps a negative one from being
        // passed on as spending.
        wallet.SpendRuby(Math.Max(0, wall.cost));
        GameData.resource.Save();
        GameData.wall.data.wall[wall.id] = true;
        GameData.wall.Save();
        UpdateUI();
    }

    /// <summary>
    /// Ownership is not checked here; the card calls this only for a wall that is owned.
    /// </summary>
    public void Equip(WallContent wall)
    {
        equipAudio.Play();
        GameData.wall.data.equipped = wall.id;
        GameData.wall.Save();
        UpdateUI();
    }

    /// <summary>Of the classic walls still to come, the next is shown in colour and the rest as silhouettes.</summary>
    public void UpdateUI()
    {
        var classic = wallUI[..WallData.NUM_CLASSIC];
        int lastReached = 0;
        foreach (var (id, entry) in classic.Index())
        {
            // Ids run upwards, so this holds the highest reached id so far. With walls 0 to 2
            // reached, wall 3 is 1 away and stays in colour, while wall 4 is 2 away and turns
            // black.
            if (entry.IsDayUnlocked())
                lastReached = id;
            entry.SetIcon(id - lastReached <= 1 ? Color.White : Color.Black);
        }

        foreach (var entry in wallUI)
            entry.UpdateUI();
        goldBonusText.Text = Percent(GameData.GetWallGoldMultiplier());
        elixirBonusText.Text = Percent(GameData.GetWallElixirMultiplier());
        notif.SetNotificationCount(classic.Count(entry => entry.IsAvailable()));
    }

    protected override void OnWake() => OnTab(0);

    protected override void OnStart()
    {
        foreach (var entry in wallUI)
            entry.LoadUI(Equip, Purchase);
        UpdateUI();
    }

    /// <summary>
    /// Turns a multiplier into the gain over 1, so 1.25 becomes +25%.
    /// </summary>
    private static string Percent(float multiplier) => $"+{NumberWrapper.Format(multiplier * 100 - 100, "F0")}%";
}
