/*
 * Builds a row for each stat, puts each row in a lockable slot, and hands both to a StatsTab. The
 * rows stay in directory order for the tab, while the slots are sorted by opening day for the
 * player, so the two sequences must not be matched by index. The mode selector and the tab need
 * each other, which is why one link is set only after the tab exists.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The stats tab: a list of the eight stats in the order in which they open.</summary>
public static class StatsScreen
{
    private const float RowHeight = 96;

    public static void AddTo(HubFrame hub)
    {
        StatUI[] rows = [.. GameDirectory.stat.node.Select(StatRow)];
        // The sort is stable, so stats that open on the same day keep their directory order. It
        // reads the content that StatRow has already set on each row.
        var slots = Kit.Column([.. rows.OrderBy(row => row.content.dayUnlock).Select(Slot)]).Spaced(5)
            .Padded(new Insets(Bottom: HubFrame.TabFoot));
        var modes = Kit.ModeSelector(new StatUpgradeModeSelection(), modes: 4);
        // The negative padding cancels the foot added inside the list: the list reaches down into
        // the foot of the tab, while its last row can still be scrolled clear of it.
        var body = Kit.Column(modes, Kit.LongList(slots).Grow()).Spaced(8).Padded(new Insets(Bottom: -HubFrame.TabFoot));

        modes.stat = hub.AddTab(
            new StatsTab
            {
                tab = Shop.Tab.PLAYER,
                statUI = rows,
                statLock = slots.Attach(new StatLockManager { ascendingList = [.. slots.Owner.AllBelow<StatLockVisual>()] }),
                statUnlock = hub.Reveals,
                upgradeModeSelection = modes,
            },
            "Stats", "icons/ui/stats", Resource.GOLD, body);
        hub.Reveals.statUnlockAnim = hub.Add(Kit.ElementReveal(new StatUnlockAnim(), hub.Reveals, "New Stat Unlocked!"));
    }

    /// <summary>
    /// The lock visual carries the row's id, and AddTo gathers these visuals from the sorted column
    /// for the lock manager.
    /// </summary>
    private static Box Slot(StatUI row) => Kit.LockedSlot(new StatLockVisual { id = row.id }, row).Tall(RowHeight);

    private static StatUI StatRow(StatContent content)
    {
        var row = Kit.Row(
            Kit.IconWell(content.statImage, out _, 74).Holding(
                Kit.Pill(Theme.Violet, out var level).Named("Level").At(Anchor.BottomRight, 9, -4).As(out var badge)),
            Kit.Lines(Kit.Title(content.statName), Kit.Caption().FontSize(16).As(out var description)),
            Kit.BeforeAfter(out var value, out var nextValue, out var arrow).Wide(236),
            Kit.UpgradeButton(Resource.GOLD, out var price, out var maxed).As(out var upgrade));
        row.Named(content.id.ToString()).On(Theme.Panel).Padded(12, 4).Spaced(16).Revealable();
        Kit.Fade(row, 0.5f);

        var sound = upgrade.Attach(new AudioSourceClip { audioClip = "ui/upgrade" });
        // The click bound here only plays the sound; the row's StatUI gets the button through its
        // StatUpgradeButton.
        upgrade.OnClick(sound.Play).With(new PressAndHoldInvoke { button = upgrade });
        return row.Attach(new StatUI
        {
            content = content,
            arrowGo = arrow.Owner,
            valueText = value,
            nextValueText = nextValue,
            levelGo = badge.Owner,
            levelText = level,
            levelLerp = Kit.Bump(badge, 1.5f),
            descriptionText = description,
            upgradeButton = upgrade.Attach(new StatUpgradeButton { costGo = upgrade.content!.Owner, costText = price, maxedText = maxed }),
        });
    }
}
