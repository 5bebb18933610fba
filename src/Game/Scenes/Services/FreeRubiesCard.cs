namespace Ashvale.Game.Scenes.Services;

/// <summary>The offer of the day's free rubies, for the store's ruby page.</summary>
public static class FreeRubiesCard
{
    public static RubyAd Build(ResourceBar rubyCounter, DailiesManager dailies)
    {
        var heap = Kit.Group("Rubies",
            Kit.Glow(Palette.Red.WithAlpha(0.55f), 280),
            Kit.Icon(Resource.RUBY, 84).At(Anchor.Center, -66, -22),
            Kit.Icon(Resource.RUBY, 84).At(Anchor.Center, 66, -22),
            Kit.Icon(Resource.RUBY, 136).At(Anchor.Center)).Tall(170);
        var card = Kit.Column(
            Kit.Outlined("Daily Rubies", 32).Gilded(),
            heap,
            Kit.Outlined("", 34).As(out var amount),
            Kit.Caption().Named("Left").FontSize(20).Centered().As(out var left),
            Kit.Button("Free", Theme.Green, "icons/ui/gift").As(out var claim))
            .Named("Free rubies").On(Theme.ChosenCard).Padded(22, 20).Wide(320);

        var offer = card.Attach(new RubyAd { reBar = rubyCounter, descText = left, adButton = claim });
        amount.Text = $"x{offer.rubies}";
        claim.OnClick(offer.PlayAd);
        dailies.onDailyReset.Bind(offer.OnDailyReset);
        return offer;
    }
}
