using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>What the screens of heroes have in common.</summary>
public static class HeroParts
{
    public static HeroVoice Voice(Component holder) => holder.Attach(new HeroVoice { source = holder.Attach(new AudioSource()) });

    /// <summary>A hero's living figure, with its feet on the middle of the box.</summary>
    public static HeroPreview Preview(float zoom)
    {
        var view = Box.Create(new FigureView { Zoom = zoom }, "Preview").Sized(zoom * Art.PixelsPerUnit * 2);
        return view.Attach(new HeroPreview { view = view, figureOf = HeroTemplates.Preview });
    }

    /// <summary>A portrait in a frame that takes its hero's rarity.</summary>
    public static Panel Portrait(out Image icon) =>
        Kit.Panel(Theme.Frame(RARITY.Common)).Named("Frame").Holding(Kit.Picture(null).Named("Portrait").Fill(7).As(out icon));

    /// <summary>Five hollows for the stars that are lit, in which those within reach glimmer.</summary>
    public static StarList Stars(float size)
    {
        var (stars, preview) = (Five(size), Five(size));
        var glimmer = Kit.Row(preview).Spaced(0).Fill().Attach(new CanvasGroup());
        glimmer.With(new FlashingAlphaScript { canvasGroup = glimmer, speed = 3, min = 0.1f, max = 0.45f });
        return Kit.Row([.. Five(size, "icons/ui/star_empty")]).Named("Stars").Spaced(0).Holding(Kit.Row(stars).Spaced(0).Fill(), glimmer)
            .Attach(new StarList { stars = stars, preview = preview });
    }

    /// <summary>Only the stars that are lit.</summary>
    public static StarList LitStars(float size)
    {
        var stars = Five(size);
        return Kit.Row(stars).Named("Stars").Spaced(0).Aligned(Alignment.Center).Tall(size).Attach(new StarList { stars = stars });
    }

    /// <summary>The bar towards an ascension, which shines gold when it is ready.</summary>
    public static Panel Progress(float height, out Panel fill, out SceneObject ready)
    {
        var shine = Kit.Panel(Theme.Pill(Theme.Gold) with { Outline = 3, Gloss = 0.5f }).Named("Ready").Fill()
            .Holding(Kit.Icon("icons/ui/upgrade", height + 8).CenteredAt(Anchor.Right, -6).With(new Bobber { bobRate = 6, bobScale = 2 }));
        ready = shine.Owner;
        return Kit.Bar(Theme.Blue, out fill, height).Holding(shine);
    }

    /// <summary>Sparkles that drift up through the box that they are given.</summary>
    public static RisingMotes Motes(int count, float size)
    {
        Image[] motes =
            [.. Enumerable.Range(0, count).Select(i => Kit.Icon("effects/sparkle", size * (1 - i % 3 * 0.25f)).At(Anchor.Center))];
        return Kit.Group("Motes", motes).Attach(new RisingMotes { motes = motes });
    }

    public static Image Rays(float size, Color color) =>
        Kit.Icon("effects/rays", size).Named("Rays").At(Anchor.Center).Colored(color).With(new Rotator { rotationSpeed = -9 });

    private static Image[] Five(float size, Art? art = null) =>
        [.. Enumerable.Range(0, StarList.StarCount).Select(_ => Kit.Icon(art, size))];
}
