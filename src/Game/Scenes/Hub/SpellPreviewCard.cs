/*
 * Builds a single panel inside the given parent and refills it for whichever spell row is passed
 * to Show. The constructor keeps the icon, the two labels and the list, so later calls only
 * rewrite contents and switch the canvas on or off. The spell rows share one instance, so each
 * Show replaces what the previous row left.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The card beside the spells tab that lists what a spell's next level changes.</summary>
public sealed class SpellPreviewCard
{
    private static readonly Template Line = new("Stat", () => BuildLine().Owner);

    private readonly Canvas card;
    private readonly Image icon;
    private readonly Label name;
    private readonly Label level;
    private readonly SpellUpgradeList list = new() { SpellUpgradeTemplate = Line };

    public SpellPreviewCard(Box parent)
    {
        // The canvas attached at the end of this chain starts disabled, so nothing is seen before
        // the first Show.
        card = Kit.Column(
            Kit.Group("Emblem", Kit.Glow(Palette.Violet.WithAlpha(0.45f), 190), Kit.Icon(null, 84).At(Anchor.Center).As(out icon)).Grow(),
            Kit.Column(Kit.Title().Centered().As(out name), Kit.Caption().Centered().As(out level)).Spaced(0),
            Kit.Divider(),
            Kit.Column().Spaced(0).With(list))
            .Named("Next level").On(Theme.Window with { Radius = 18, Shadow = 5 }).Spaced(6).Padded(18, 14).Fill().Untouchable()
            .Attach(new Canvas { Enabled = false });
        parent.Holding(card);
    }

    public void Show(SpellUI row)
    {
        // A maxed spell has no next level to list, so its card stays hidden even though the fields
        // below are still filled.
        card.Enabled = !row.IsMaxed();
        (icon.Art, name.Text) = (row.spell.icon, row.spell.spellName);
        // An unlocked spell at level 3 reads "Level 3 to 4"; a locked one has no level to compare
        // with, so its stats are listed as unlocks instead.
        level.Text = row.IsUnlocked() ? $"Level {row.level} to {row.level + 1}" : "Not learned yet";
        if (row.IsUnlocked())
            list.SetUpgrades(row.spell.statList, row.level);
        else
            list.SetUnlocks(row.spell.statList);
    }

    public void Hide() => card.Enabled = false;

    private static SpellUpgradeUI BuildLine()
    {
        var line = Kit.Row(
            Kit.Caption().FontSize(16).Grow().As(out var name),
            Kit.BeforeAfter(out var before, out var after, out var arrow).Wide(166));
        return line.Spaced(4).Tall(33).Attach(new SpellUpgradeUI
        {
            upgradeName = name,
            upgradeBefore = before.FontSize(19),
            upgradeAfter = after.FontSize(19),
            arrow = arrow.Owner,
        });
    }
}
