namespace Ashvale.Game.Home.Spells;

/// <summary>The rows of the spells on their three tier pages, and the badges that count those waiting to be bought.</summary>
public class SpellUIList : Component
{
    public const int Tiers = 3;

    /// <summary>By <see cref="SPELL"/>.</summary>
    public required SpellUI[] spellUI;

    // By page.
    public required Button[] tierButton;
    public required Canvas[] scrollRect;
    public required NotificationBubble[] tierNotif;

    public required NotificationBubble notif;

    /// <summary>Tier after tier, each in the order of the elements.</summary>
    public IEnumerable<SpellUI> InDisplayOrder => spellUI.OrderBy(row => row.tier);

    public SpellUI Get(SPELL id) => Get((int)id);

    public SpellUI Get(int id) => spellUI[id];

    public bool IsShowingTier(int tier) => scrollRect[tier - 1].Enabled;

    public void Bind(Action<SPELL> upgrade, Action<SpellUI> pointerDown)
    {
        foreach (var row in spellUI)
            (row.Upgrade, row.PointerDown) = (upgrade, pointerDown);
    }

    public void OnTierButton(int page)
    {
        for (int i = 0; i < Tiers; i++)
            (scrollRect[i].Enabled, tierButton[i].Interactable) = (i == page, i != page);
    }

    /// <summary>Shows every row as the record and the current day have it. A page opens with the last spell before it.</summary>
    public void UpdateUI()
    {
        foreach (var row in spellUI)
        {
            row.Owner.Active = row.CanBeUnlocked();
            row.UpdateUI();
        }

        tierButton[1].Owner.Active = Get(SPELL.Fireball).CanBeUnlocked();
        tierButton[2].Owner.Active = Get(SPELL.Fireblast).CanBeUnlocked();
        UpdateBadges();
    }

    public void OnSpellUpgraded(SPELL id)
    {
        Get(id).UpdateUI();
        RefreshUpgradeButtons();
        UpdateBadges();
    }

    public void RefreshUpgradeButtons()
    {
        foreach (var row in spellUI)
            row.upgradeButton.Refresh();
    }

    private void UpdateBadges()
    {
        notif.SetNotificationCount(spellUI.Count(row => row.ShouldNotify()));
        foreach (var (page, badge) in tierNotif.Index())
            badge.SetNotificationCount(spellUI.Count(row => row.tier == page + 1 && row.ShouldNotify()));
    }
}
