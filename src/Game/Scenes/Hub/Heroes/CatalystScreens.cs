/*
 * Builds the displays of catalysts: the row of stock, and the overlay that reveals new ones.
 * Inventory makes one Stock tile for each entry of the shipped directory and serves both the hero
 * page and the reveal. Reveal lays out its cards, gives them to a CatalystRevealAnim with an
 * inventory of its own, and ties the light stage to the animation's events.
 */
namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>The row of the catalysts owned, and the overlay that shows those just bought.</summary>
public static class CatalystScreens
{
    private const int CardsInARow = 5;

    private static CatalystDirectory Catalysts => CatalogueSet.Shipped.catalyst;

    public static HeroBrewList Inventory(float size)
    {
        // Tiles follow the order of the directory, one to each catalyst, so a new entry there gets
        // its tile without a change here.
        HeroBrewUI[] kinds = [.. Catalysts.catalyst.Select(catalyst => Stock(catalyst, size))];
        return Kit.Row(kinds).Named("Catalysts").Aligned(Alignment.Center).Tall(size + 4).Attach(new HeroBrewList { brew = kinds });
    }

    /// <summary>It has cards for ten.</summary>
    public static CatalystRevealAnim Reveal()
    {
        CatalystRevealAnimNode[] cards = [.. Enumerable.Range(0, 2 * CardsInARow).Select(_ => Card())];
        // Chunk splits the ten cards into two rows of five, while the reveal keeps them as one
        // flat array.
        var rows = Kit.Column([.. cards.Chunk(CardsInARow).Select(row => Kit.Row(row).Spaced(16).Aligned(Alignment.Center))]).Spaced(16);
        var stage = Kit.RevealStage(1200).At(Anchor.Center, y: 52);
        var reveal = new CatalystRevealAnim
        {
            flashImage = Kit.Flash(out var flash),
            lerp = flash,
            directory = Catalysts,
            catalystAnim = cards,
            brew = Inventory(size: 84).At(Anchor.Center, y: -212),
        };
        // The inventory is made untouchable because it is only on display during the reveal.
        Kit.Reveal(reveal, "Catalyst reveal", stage, rows.At(Anchor.Center, y: 52), reveal.brew.Untouchable(), reveal.flashImage)
            .Teaser("icons/ui/ascend").Headlined("Catalysts!", y: 298);
        // The clip is attached to the reveal itself, so it cannot be set in the initializer that
        // creates the reveal.
        reveal.audioSource = reveal.Attach(new AudioSourceClip { audioClip = "rewards/catalyst" });
        reveal.onAnimBegin.Bind(reveal.OnCatalystRevealAnimBegin);
        // Hides the stage as each run begins, so light left from an earlier reveal does not show
        // before onReveal plays it again.
        reveal.onAnimBegin.Bind(() => stage.Owner.Active = false);
        reveal.onReveal.Bind(() => stage.Play(Palette.Green));
        return reveal;
    }

    private static HeroBrewUI Stock(CatalystContent catalyst, float size)
    {
        var light = Kit.Panel(Theme.ChosenCard).Named("Light").Fill();
        var icon = Kit.Icon(catalyst.icon, size * 0.6f).At(Anchor.Center, y: 9);
        var well = Kit.Panel(Theme.Well).Named(catalyst.catalystName).Sized(size)
            .Holding(light, icon, Kit.Outlined("", 18).Named("Count").Sized(size - 16, 20).At(Anchor.Bottom, y: 7).As(out var count))
            .Tooltip(catalyst.catalystName, width: 200);
        // Only the icon swells, so the well and the count keep their size while the light fades
        // beside it.
        var swell = icon.Attach(new EaseOutBackScale { onActivate = false, time = 0.4f, minScale = 1, scale = 0.15f });
        return well.Attach(new HeroBrewUI { lerp = Kit.Together(well, Kit.Fade(light, 0.25f), swell), countText = count });
    }

    /// <summary>
    /// The card starts inactive, and its node holds the pop that brings it in.
    /// </summary>
    private static CatalystRevealAnimNode Card()
    {
        var card = Kit.Column(
            Kit.Glow(Palette.Gold.WithAlpha(0.4f), 170),
            Kit.Icon(null, 120).As(out var icon),
            Kit.Outlined("", 22).Named("Name").Tall(30).As(out var name));
        return card.Named("Card").On(Theme.ChosenCard).Padded(10).Aligned(Alignment.Center).Sized(204, 186).Inactive()
            .Attach(new CatalystRevealAnimNode { lerp = Kit.Pop(card), runeImage = icon, runeNameText = name });
    }
}
