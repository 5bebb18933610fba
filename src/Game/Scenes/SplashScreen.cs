namespace Ashvale.Game.Scenes;

/// <summary>The first scene: the logo, rising out of the night.</summary>
public static class SplashScreen
{
    public static void Build(SceneObject root)
    {
        root.With(new SplashScene());
        root.Child("Camera").Add<Camera>();
        root.Adopt(Scenery.Backdrop("backdrops/splash"));

        var logo = Kit.Column(Kit.Icon("icons/app", 132), Kit.Picture("backdrops/logo").Sized(620, 210), Kit.Body("Keep the lamps burning.").Colored(Palette.Muted))
            .Named("Logo").At(Anchor.Center, y: 36);
        logo.With(
            new FadeScript { canvasGroup = logo.Attach(new CanvasGroup()), fadeIn = true, time = 0.8f },
            new ScaleScript { fromScale = new Vector2(0.92f), toScale = Vector2.One, time = 2.4f });
        root.Adopt(Kit.Layer("Splash", Depth.Scene, logo).Owner);
    }
}
