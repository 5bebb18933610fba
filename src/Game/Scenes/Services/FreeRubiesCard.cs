/*
 * Builds the ruby offer as a card for the caller to place, with a RubyAd attached that holds the
 * counter, the caption and the claim button, and whose PlayAd runs on a click.
 */
namespace Ashvale.Game.Scenes.Services;

/// <summary>The offer of the day's free rubies, for the store's ruby page.</summary>
public static class FreeRubiesCard
{
    public static RubyAd Build(ResourceBar rubyCounter)
    {
        var heap = Kit.Group("Rubies",
            Kit.Glow(Palette.Red.WithAlpha(0.55f), 280),
            Kit.Picture("offers/rubies_2").Fill()).Grow();
        var card = Kit.Column(
            Kit.Outlined("Daily Rubies", 32).Gilded(),
            heap,
            Kit.Outlined("", 34).As(out var amount),
            Kit.Caption().Named("Left").FontSize(20).Centered().As(out var left),
            Kit.Button("Free", Theme.Green, "icons/ui/gift").As(out var claim))
            .Named("Free rubies").On(Theme.ChosenCard).Padded(22, 16).Spaced(4).Wide(320);

        var offer = card.Attach(new RubyAd { reBar = rubyCounter, descText = left, adButton = claim });
        // The amount comes from the component itself, so a rubies value of 20 reads "x20". It is
        // written once, so a later change of rubies does not reach this label.
        amount.Text = $"x{offer.rubies}";
        claim.OnClick(offer.PlayAd);
        return offer;
    }
}
