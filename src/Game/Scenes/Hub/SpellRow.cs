/*
 * Lays out one spell's row and wires its button to the shared preview card. Build creates the
 * parts first, collects them in a SpellUI, and only then binds the pointer and click handlers,
 * because those handlers call into that SpellUI. Pointing at the button shows the upgraded
 * description and the card, and leaving it undoes both.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>A spell's row on the spells tab. Pointing at its button previews the next level.</summary>
public static class SpellRow
{
    private const float ButtonWidth = 152;
    private const float PipGap = 2;

    public static SpellUI Build(SpellContent spell, SpellPreviewCard preview)
    {
        var body = Kit.Row(
            Kit.Icon(spell.icon, 74).Holding(Kit.Icon("icons/ui/lock", 38).At(Anchor.Center).As(out var padlock)).As(out var icon),
            Kit.Lines(
                Kit.Row(
                    Kit.Title(spell.spellName).FontSize(23).Grow(),
                    Figure("icons/ui/mana", Palette.Blue, out var mana).Named("Mana").Wide(100),
                    Figure("icons/ui/hourglass", Palette.Gold, out var cooldown).Named("Cooldown").Wide(142)).Spaced(4).Tall(28),
                Kit.Caption().Named("Description").FontSize(15).As(out var description)),
            Kit.Column(
                Kit.UpgradeButton(Resource.GOLD, out var price, out var maxed).Sized(ButtonWidth, 56).As(out var upgrade),
                Kit.Group("Level", Pips(spell, Theme.Well), Pips(spell, Theme.Gold).As(out var rank)).Tall(11))
                .Spaced(5).Aligned(Alignment.Center).Wide(ButtonWidth));
        // A spell that is not owned is bought before anything else: its button says so, and a hold on it says how.
        upgrade.Holding(Kit.Pill(Theme.Gold, out _, "LEARN").Named("Learn").CenteredAt(Anchor.Top, y: 1).Untouchable().As(out var learn));
        // The hint is only created here; the SpellUI receives it as tellNotOwned.
        var learnFirst = Kit.Hint(upgrade, $"Learn {spell.spellName} with gold first, then hold it to pick it up.", Anchor.Left, 290);
        Kit.Pressable(body.Named(spell.id.ToString()).On(Theme.Panel).Padded(11, 3).Spaced(12).Revealable());
        Kit.Fade(body, 0.5f);

        var row = body.Attach(new SpellUI
        {
            spell = spell,
            lockGo = padlock.Owner,
            icon = icon,
            rank = rank.Owner,
            descText = description,
            costText = mana,
            cooldownText = cooldown,
            descLerp = Pop(description),
            costLerp = Pop(mana),
            upgradeButton = upgrade.Attach(new SpellUpgradeButton
            {
                button = upgrade,
                costGo = upgrade.content!.Owner,
                costText = price,
                maxedGo = maxed.Owner,
                learnGo = learn.Owner,
            }),
            tellNotOwned = learnFirst,
        });

        var hover = upgrade.Attach(new PointerRelay());
        hover.Enter.Bind(_ => Preview());
        hover.Exit.Bind(_ => row.ShowNormalDesc());
        hover.Exit.Bind(_ => preview.Hide());
        // Preview is bound after OnUpgrade because the pointer still rests on the button after a
        // click: the description and the card have to be drawn again from the new level. If that
        // click reached the last level, Show hides the card.
        upgrade.OnClick(row.OnUpgrade).OnClick(upgrade.Attach(new AudioSourceClip { audioClip = "ui/upgrade" }).Play).OnClick(Preview);
        return row;

        void Preview()
        {
            row.ShowUpgradedDesc();
            preview.Show(row);
        }
    }

    private static Box Figure(Art icon, Color color, out Label text) =>
        Kit.Row(Kit.Icon(icon, 20), Kit.Title().FontSize(16).Colored(color).Grow().As(out text)).Spaced(3);

    /// <summary>
    /// Called twice for a row with the same sizes, so the gold pips lie exactly over the dark ones.
    /// Only the gold set is handed to the SpellUI, as its rank.
    /// </summary>
    private static Box Pips(SpellContent spell, PanelStyle colors)
    {
        var style = Theme.Pill(colors) with { Radius = 4, Outline = 1.5f };
        // Adding one gap before dividing and taking one off each pip makes pips and gaps fill the
        // button's width exactly. With 7 levels, 154 / 7 - 2 gives 20, and 7 pips of 20 plus 6
        // gaps of 2 make 152. The width reaches zero at 77 levels.
        float width = (ButtonWidth + PipGap) / spell.maxLevel - PipGap;
        return Kit.Row([.. Enumerable.Range(0, spell.maxLevel).Select(_ => Kit.Panel(style).Named("Pip").Sized(width, 11))])
            .Spaced(PipGap).Fill();
    }

    private static EaseOutBackScale Pop(Label text) =>
        text.Attach(new EaseOutBackScale { onActivate = false, time = 0.25f, minScale = 0.92f, scale = 0.08f });
}
