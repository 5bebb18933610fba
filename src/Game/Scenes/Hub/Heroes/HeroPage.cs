/*
 * Builds the page of one hero and returns the HeroInfoPanel that fills it. AddTo sets the
 * showcase, progress and ascend button on the left, and the numbers, skills, story and catalysts
 * on the right, then hands their labels and bars to the panel. While filling in the panel it also
 * builds the ascension window, which shares the page's celebration. One page serves every hero
 * shown on it, so the onShow handler recolours the light and clears what the last hero left
 * running.
 */
namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>The window of one hero: its figure above the way to ascend, and beside that its numbers, skills and story.</summary>
public static class HeroPage
{
    /// <summary>
    /// The page makes this many skill rows beforehand, and the HeroSkillList has no others to fill,
    /// so a hero with more skills needs a higher number here.
    /// </summary>
    private const int MostSkills = 2;

    public static HeroInfoPanel AddTo(HubFrame hub, HelperTab tab)
    {
        var preview = HeroParts.Preview(zoom: 2.15f).At(Anchor.Center, y: -72);
        var burst = Kit.RevealStage(700);
        var cheer = Kit.Outlined("ASCENDED!", 50).Named("Cheer").Gilded().At(Anchor.Center, y: -95);
        // The rays (560) and the stage (700) are wider than the 380 column, so the light is
        // clipped to the showcase. The figure, pedestal and labels stay outside that group and are
        // not cut by it.
        var showcase = Kit.Group("Showcase",
            Kit.Group("Light", Kit.Glow(Color.White, 460).As(out var glow), HeroParts.Rays(560, Color.White).As(out var rays), burst)
                .Fill(2).Clipped(),
            Kit.Picture("backdrops/pedestal").Sized(250, 113).At(Anchor.Center, y: -90),
            preview,
            Kit.Outlined("", 24).Named("Rarity").At(Anchor.TopLeft, 14, -10).As(out var rarity),
            Kit.Outlined("", 24).Named("Level").At(Anchor.TopRight, -14, -10).As(out var level),
            HeroParts.Stars(42).At(Anchor.Bottom, y: 8).As(out var stars),
            cheer).On(Theme.Well);
        var progress = HeroParts.Progress(32, out var fill, out var ready)
            .Holding(Kit.Outlined("", 19).Named("Levels").Fill().As(out var levels));
        var ascend = Kit.Button("", Theme.Green, out var ascendText, "icons/ui/ascend").Named("Ascend");

        var numbers = Kit.Row(
            Number("Damage", "icons/ui/damage", out var damage),
            Number("Cooldown", "icons/ui/clock", out var cooldown),
            Number("DPS", "icons/ui/swords", out var dps)).Spaced(6).Tall(64);
        var idle = Kit.Row(
            Kit.Icon("icons/ui/idle", 30),
            Kit.Title("Idle damage").FontSize(20),
            Kit.Body().Named("Share").FontSize(19).RightAligned().Wrapped(false).Grow().As(out var share))
            .On(Theme.Well).Padded(14, 0).Tall(42);
        HeroSkillUI[] skills = [.. Enumerable.Range(0, MostSkills).Select(_ => Skill())];
        var catalysts = CatalystScreens.Inventory(size: 74);

        var window = Kit.Window("", 1120, out var name,
            Kit.Row(
                Kit.Column(showcase.Grow(), progress, ascend).Spaced(8).Wide(380),
                Kit.Column(numbers, idle).Holding(skills).Holding(Story().Grow().As(out var story), catalysts).Spaced(6).Grow())
            .Spaced(16).Grow());
        // The fixed height of 620 is what the showcase and the story grow into; the other parts
        // keep their own heights.
        var events = Kit.Overlay("Hero page", Depth.Window, window.Tall(620).Closable(out var close)).Events().Audible();
        // The initializer also builds the ascension window and keeps the celebration for the
        // handler below. The IdleProgressionManager is looked up at once, so it must already be in
        // the hub.
        var panel = hub.Add(events.Attach(new HeroInfoPanel
        {
            canvasEvent = events,
            idle = hub.Get<IdleProgressionManager>(),
            gradient = InventoryParts.RarityLetters,
            previewAnim = preview,
            nameText = name.FontSize(38).Colored(Color.White),
            levelText = level,
            damageText = damage,
            firerateText = cooldown,
            dpsText = dps,
            idleDPSText = share,
            backstoryText = story,
            heroSkills = window.Attach(new HeroSkillList { skills = skills }),
            heroBrew = catalysts,
            ascension = new AscensionMeter { stars = stars, ascensionProgress = fill, ascensionProgressMax = ready, progressText = levels },
            ascensionButton = ascend,
            ascensionText = ascendText,
            ascensionPopup = AscensionWindow.AddTo(hub, tab, Celebration(burst, cheer, stars, preview).As(out var celebration)),
            confirmationPopup = hub.Confirmation,
        }));

        // Runs with the hero being shown and sets what depends on rarity: the label and its
        // colour, and one colour for glow and rays at alphas of 0.6 and 0.22.
        panel.onShow.Bind(hero =>
        {
            (rarity.Text, rarity.color) = (hero.rarity.ToString(), Theme.Frame(hero.rarity).RimColor);
            (glow.color, rays.color) = (Palette.Of(hero.rarity).WithAlpha(0.6f), Palette.Of(hero.rarity).WithAlpha(0.22f));
            // A celebration may still be running for the hero shown before. It is stopped first
            // and then set to its end, where the cheer has faded out and the stars are at rest.
            celebration.StopLerp();
            celebration.SetLerpEnd();
            // The burst is started by an event within the celebration, so it is switched off on
            // its own as well.
            burst.Owner.Active = false;
        });
        ascend.OnClick(panel.Ascend);
        close.OnClick(events.Disable);
        return panel;
    }

    /// <summary>
    /// Joins the parts of the celebration into one list that the ascension window can play. The
    /// cheer and the burst fade with fadeIn false, so both end hidden and the page returns to its
    /// normal look.
    /// </summary>
    private static LerpList Celebration(RevealStage burst, Label cheer, StarList stars, HeroPreview preview)
    {
        // Playing the burst and greeting are calls, not lerps, so a LerpEvent carries them in the
        // list. With onActivate false, merely opening the page does not set them off.
        var begin = cheer.Attach(new LerpEvent { onActivate = false });
        begin.events.Bind(() => burst.Play(Palette.Gold));
        begin.events.Bind(preview.Greet);
        return Kit.Together(cheer,
            begin, Kit.Pop(cheer), Kit.Pop(stars, 0.2f),
            Kit.Fade(cheer, 0.4f, 1.6f, fadeIn: false), Kit.Fade(burst, 0.8f, 1.6f, fadeIn: false));
    }

    /// <summary>
    /// Returns the box for the layout and passes out only the value label, which the panel writes
    /// to; the name and icon stay fixed.
    /// </summary>
    private static Box Number(string name, Art icon, out Label value) => Kit.Row(
        Kit.Icon(icon, 40),
        Kit.Column(Kit.Caption(name).FontSize(15), Kit.Title().Named("Value").As(out value)).Spaced(-2).Aligned(Alignment.Center).Grow())
        .Named(name).On(Theme.Card).Padded(12, 2).Grow();

    private static HeroSkillUI Skill()
    {
        var row = Kit.Row(
            Kit.Icon(null, 70).As(out var icon),
            Kit.Column(
                Kit.Row(Kit.Title().FontSize(22).Grow().As(out var name), Kit.Pill(Theme.Violet, out var type)).Tall(26),
                Kit.Caption().Colored(Palette.Cream).TopAligned().Grow().As(out var description)).Spaced(2).Grow());
        return row.Named("Skill").On(Theme.Card).Spaced(12).Padded(12, 9).Tall(96)
            .Attach(new HeroSkillUI { skillIcon = icon, skillName = name, skillType = type, skillDesc = description });
    }

    /// <summary>
    /// Puts the story in a scrolling list, so that a long one does not stretch the page. The
    /// resizer works on the text's own box, and the TextScrollRect holds the text, the view and the
    /// resizer together.
    /// </summary>
    private static TextScrollRect Story()
    {
        var text = Kit.Body().Named("Story").FontSize(19).LeftAligned().TopAligned().Colored(Palette.Muted);
        var list = Kit.ScrollList(Kit.Column(Kit.Title("Story").FontSize(20).Colored(Palette.Gold), text).Spaced(2), out var view)
            .Fill(new Insets(16, 10, 22, 10));
        var resizer = text.Attach(new TextResizer { rectTransform = text.Box, text = text });
        return Kit.Panel(Theme.Well).Holding(list).Attach(new TextScrollRect { scollRect = view, textUI = text, textResize = resizer });
    }
}
