/*
 * Fills the given root with the splash scene: a camera, a backdrop, and a canvas with the logo and
 * motto, whose entrance is left to timed components.
 */
namespace Ashvale.Game.Scenes;

/// <summary>The first scene: the logo, rising out of the night.</summary>
public static class SplashScreen
{
    public static void Build(SceneObject root)
    {
        root.With(new SplashScene());
        root.Child("Camera").Add<Camera>();
        root.Adopt(Scenery.Backdrop("backdrops/splash"));

        var motto = Kit.Body("Keep the lamps burning.").FontSize(26).Colored(Palette.Muted).At(Anchor.Center, y: -160);
        motto.With(new FadeScript { canvasGroup = motto.Attach(new CanvasGroup()), fadeIn = true, time = 0.6f });
        // The motto is due at 0.9 s, after the logo's 0.8 s fade. Its own 0.6 s fade then ends at
        // about 1.5 s, while the logo keeps growing until 2.4 s.
        root.With(new DelayedSetActive { objectToSetActive = motto.Owner, timeBeforeSetActive = 0.9f });

        var logo = Kit.Column(Kit.Icon("icons/app", 132), Kit.Picture("backdrops/logo").Sized(620, 210)).At(Anchor.Center, y: 56);
        logo.With(
            new FadeScript { canvasGroup = logo.Attach(new CanvasGroup()), fadeIn = true, time = 0.8f },
            new ScaleScript { fromScale = new Vector2(0.92f), toScale = Vector2.One, time = 2.4f });
        // The canvas starts disabled and is handed to the CanvasShowAtStart attached to it.
        var canvas = Box.Create(new Canvas { Enabled = false }, "Splash").Holding(logo, motto);
        root.Adopt(canvas.With(new CanvasShowAtStart { canvas = canvas }).Owner);
    }
}
