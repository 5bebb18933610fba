/*
 * Builds the summon side of the heroes tab and wires it to a HeroSummonManager. Build makes the
 * banner chooser and the two summon buttons first, because the manager takes them as fields, and
 * binds the clicks after it exists. The store belongs to a screen that joins the hub later, so
 * those fields are filled through HubFrame.Link when the hub finishes. Banners stacks two posters
 * in one place and gives a HeroBannerManager the buttons, labels and fade it needs to choose
 * between them. Poster, Choice and SummonButton lay out the parts and hand back the labels that
 * change in play.
 */
namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>The side of the heroes tab where heroes are summoned: the chosen banner's poster, the banners and the two summons.</summary>
public static class SummonPanel
{
    public const float Width = 264;

    /// <summary>
    /// A sheen from white at alpha 18 hex, which is 24 of 255 or about 9 percent, to clear. Its
    /// radius of 15 sits inside the selection frame's 16.
    /// </summary>
    private static readonly PanelStyle Gloss = new(Color.Hex("#ffffff18"), Color.Clear) { Radius = 15 };

    public static Box Build(HubFrame hub, HelperTab tab, Box tapHint)
    {
        var pool = HeroPool.OfAllHeroes();
        var banners = Banners();
        var one = SummonButton(1).Holding(tapHint.At(Anchor.Left, 8, 4));
        // The count sets the label, the price and the object's name alike, and SummonReveal lays
        // out the same number of cards, so change it at BulkCount and not here.
        var ten = SummonButton(HeroSummonManager.BulkCount);
        var free = Kit.Row(
            Kit.Icon("icons/ui/gift", 28).As(out var gift), Kit.Body().Named("Timer").FontSize(18).Wrapped(false).As(out var timer));
        var freeBadge = gift.Bubble(new NotificationBubble());
        freeBadge.bubbleGo.LocalScale = new Vector2(0.6f);
        var panel = Kit.Column(
            banners.Grow(),
            InventoryParts.Odds(pool.PercentOf, textSize: 14).Spaced(12).Tall(44),
            free.Named("Free summon").Spaced(8).Aligned(Alignment.Center).Tall(28),
            Kit.Row(one.Grow(), ten.Grow()).Spaced(6).Tall(80),
            Kit.Caption("<color=#ff7dff>Epic</color> or better in every 10").FontSize(15).Centered().Wrapped(false).Tall(18));

        // The pool behind the odds shown above is also the one given to the manager and to the
        // reveal, so the three agree on which heroes can come up.
        var manager = panel.Attach(new HeroSummonManager
        {
            revealAnim = hub.Add(SummonReveal.Build(tab, pool)),
            tab = tab,
            heroPool = pool,
            button1 = one,
            button10 = ten,
            timerText = timer,
            banner = banners,
            freeSummonNotif = freeBadge,
        });
        // Get throws when the hub has no such component, and HubScene adds the store after the
        // heroes tab, so the lookup waits for Finish. Links run in the order they were added, and
        // the next one reads the store that this one sets.
        hub.Link(() => manager.store = hub.Get<Store.Offers.Store>());
        hub.Link(() => manager.storePopup = manager.store.Get<CanvasEvents>());
        // Finish runs this check after the links, so an empty popup stops the hub from being
        // built.
        hub.Expect(() => manager.storePopup);
        one.Get<Button>().OnClick(manager.SummonHero1);
        ten.Get<Button>().OnClick(manager.SummonHero10);
        return panel.Named("Summon").On(Theme.Panel).Spaced(5).Padded(10);
    }

    /// <summary>
    /// Both the price and FREE are built into the row. FREE starts inactive, and HeroSummonButton
    /// holds the two labels, so it can swap them without a new layout.
    /// </summary>
    private static HeroSummonButton SummonButton(int count)
    {
        var price = Kit.Row(
            Kit.Icon(Resource.TICKET, 34),
            Kit.Outlined(count.ToString()).Named("Price").As(out var cost),
            Kit.Outlined("FREE", 24).Named("Free").Gilded().Inactive().As(out var free)).Spaced(4).Aligned(Alignment.Center).Tall(32);
        var button = Kit.Button(Theme.Green, Kit.Column(Kit.Outlined($"Summon {count}", 18).Tall(24), price).Spaced(0), sidePadding: 4);
        return button.Named($"Summon {count}").Tall(80)
            .Attach(new HeroSummonButton { costText = cost, freeText = free, notif = button.Bubble(new NotificationBubble()) });
    }

    private static HeroBannerManager Banners()
    {
        var featured = Poster("Featured", "summon/poster_gold", Palette.Gold,
            Kit.Picture(null).Sized(200, 168).At(Anchor.Center, y: 2).With(new Bobber { bobRate = 2, bobScale = 3 }).As(out var image),
            Kit.Outlined("", 32).Named("Hero").Gilded().Sized(220, 40).At(Anchor.Top, y: -6).As(out var name),
            Kit.Body().Named("Promise").FontSize(16).Wrapped(false).As(out var promise), "Every legendary is this hero.");
        var everyone = Poster("Everyone", "summon/poster", Palette.Violet,
            Kit.Group("Heroes", Extra("heroes/zephyra", -66, 10, 106), Extra("heroes/hilde", 70, 10, 106), Extra("heroes/pip", 0, -14, 124))
                .Fill(),
            Kit.Outlined("Call to Arms", 30).Sized(220, 40).At(Anchor.Top, y: -6),
            Kit.Body("Any hero may answer.").FontSize(16), "A repeat adds a level.");
        // The position in this array is the banner's number: it is passed to OnBannerSelect and
        // must match the order of bannerGloss, with Standard at 0 and Rate Up at 1.
        Button[] buttons =
        [
            Choice("Standard", Kit.Outlined("Always open", 15), out var standardGloss),
            Choice("Rate Up", Kit.Outlined("", 15).Named("Time left").As(out var timeLeft), out var rateUpGloss),
        ];
        var frame = Kit.Panel(new PanelStyle(Color.Clear) { Radius = 16, Outline = 2, OutlineColor = Palette.Gold }).Named("Selection");
        // The frame starts on the first banner and reaches 2 beyond the button's edges. It must be
        // untouchable, or it would take the taps meant for the button beneath it.
        buttons[0].Holding(frame.Fill(-2).Untouchable());

        // Both posters fill the same space. The featured one comes last and so lies on top, which
        // lets rateUpFade show or uncover the other by fading this one alone.
        var column = Kit.Column(Kit.Group("Posters", everyone, featured).Grow(), Kit.Row(buttons).Spaced(6).Tall(58)).Named("Banners")
            .Spaced(6);
        var banners = column.Attach(new HeroBannerManager
        {
            bannerButton = buttons,
            bannerGloss = [standardGloss, rateUpGloss],
            bannerSelect = frame.Owner,
            banner = CatalogueSet.Shipped.banner,
            bannerImage = image,
            bannerHeroText = name,
            timeRemainingText = timeLeft,
            rateUpText = promise,
            rateUpFade = Kit.Fade(featured, 0.2f),
        });
        foreach (var (index, button) in buttons.Index())
            button.OnClick(() => banners.OnBannerSelect(index));
        return banners;

        // The rate depends on the place across, so the heroes drift out of step: x of -66 gives
        // 1.67, 0 gives 2 and 70 gives 2.35.
        static Image Extra(Art hero, float x, float y, float size) =>
            Kit.Icon(hero, size).At(Anchor.Center, x, y).With(new Bobber { bobRate = 2 + x / 200, bobScale = 2 });
    }

    private static Box Poster(string name, Art scenery, Color light, Component heroes, Label title, Label caption, string note)
    {
        var picture = Kit.Picture(scenery).Fill();
        picture.fit = ImageFit.Cover;
        var motes = HeroParts.Motes(10, 18).Fill();
        motes.color = light;
        var plate = Kit.Column(caption.Tall(21), Kit.Body(note).FontSize(16).Tall(21)).On(Theme.Shade with { Radius = 0 }).Spaced(0)
            .Padded(7, 2).At(Anchor.BottomEdge).Tall(50);
        // The scene is clipped and inset by 4, while the rim and the title come after it and
        // outside the clip, so the rim covers the scene's edge and the title is not cut off.
        return Kit.Group(name,
            Kit.Group("Scene", picture, HeroParts.Rays(400, light.WithAlpha(0.3f)), motes, heroes, plate).Fill(4).Clipped(),
            Kit.Panel(Theme.Card with { Top = Color.Clear, Bottom = Color.Clear, Radius = 10, Shadow = 0, Rim = 3, RimColor = light })
                .Fill(),
            title).Fill();
    }

    private static Button Choice(string name, Label note, out Panel gloss)
    {
        var words = Kit.Column(Kit.Outlined(name, 20).Tall(23), note.Tall(18)).Spaced(0);
        var button = Kit.Button(Theme.Quiet with { Lip = 4 }, words, sidePadding: 4).Named(name).Tall(58).Grow().GoldWhenChosen();
        return button.Holding(Kit.Panel(Gloss).Named("Gloss").Fill(2).As(out gloss));
    }
}
