namespace Ashvale.Game.Scenes.Hub;

/// <summary>What the screens of weapons and runes have in common.</summary>
public static class InventoryParts
{
    private static readonly RARITY[] Rarities = Enum.GetValues<RARITY>()[..(int)RARITY.Count];

    public static readonly PanelStyle[] RarityFrames = [.. Rarities.Select(Theme.Frame)];

    public static readonly TextGradient[] RarityLetters =
        [.. Rarities.Select(Palette.Of).Select(color => new TextGradient(Color.Lerp(color, Color.White, 0.8f), color))];

    /// <summary>A hollow with the shadow of what belongs in it.</summary>
    public static Panel EmptySlot(Art shadow) => Kit.Panel(Theme.Hollow)
        .Holding(Kit.Icon(shadow, 44).At(Anchor.Center).Colored(Palette.Muted.WithAlpha(0.25f)));

    /// <summary>The entry at the end of a list that offers more slots for rubies.</summary>
    public static Button Expansion(int slots, int price)
    {
        var offer = Kit.Row(Kit.Icon("icons/ui/add", 34), Kit.Outlined($"{slots} more slots", 22),
            Kit.Amount(Resource.RUBY, out var amount, 22));
        amount.Text = price.ToString();
        var button = Kit.Button(Theme.Quiet, offer).Named("Expand");
        return button.Attach(ShortfallShown.Of(button, amount, Resource.RUBY, () => price)).button;
    }

    /// <summary>The chance of each rarity from Common to Legendary, in percent.</summary>
    public static Box Odds(Func<RARITY, float> percentOf, float textSize) => Kit.Row([..
        from rarity in Rarities[..(int)RARITY.God]
        select Kit.Column(
            Kit.Title($"{percentOf(rarity):F0}%").FontSize(textSize + 4).Centered().Colored(Theme.Frame(rarity).RimColor),
            Kit.Title(rarity.ToString()).FontSize(textSize).Centered().Colored(Palette.Muted)).Spaced(-2).Aligned(Alignment.Center)])
        .Named("Odds").On(Theme.Well).Spaced(textSize).Aligned(Alignment.Center);

    public static Button SellButton(out Label price) =>
        Kit.Button(Theme.Red, Kit.Row(Kit.Outlined("Sell", 24), Kit.Amount(Resource.RUBY, out price, 22)).Spaced(8), sidePadding: 10)
            .Named("Sell");
}
