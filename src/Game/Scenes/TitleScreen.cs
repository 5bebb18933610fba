/*
 * Builds the title scene under the root it is given: data and cloud services first, then camera,
 * scenery, the rising monsters, logo, interface layer and menu. The menu object ties the last part
 * together, since the tap catcher calls it and it holds the popup and the transition. Invader
 * prepares each monster for the list that moves them.
 */
using Ashvale.Game.Scenes.Services;

namespace Ashvale.Game.Scenes;

/// <summary>The title scene. It is also where the save is loaded and the game services begin.</summary>
public static class TitleScreen
{
    public static void Build(SceneObject root)
    {
        root.Child("Data").With(new FPSInitializer(), new GameData(), new GameDirectory());
        root.Adopt(CloudScreens.Service().Owner);
        root.Child("Camera").Add<Camera>();
        root.Adopt(Scenery.Backdrop("backdrops/title"));
        root.Adopt(Scenery.Bystander("backdrops/keeper", new Vector2(-7.75f, -4.6f), 0.68f));
        root.Adopt(Scenery.Bystander("player/archer", new Vector2(-5, -4.8f), 2.2f));
        // Each Invader call adopts its monster into the scene while this list is being built.
        // Their own scripts do not start on activation, which leaves the start to the list.
        root.Add(new PositionLerpList
        {
            delay = 0.1f,
            lerpList =
            [
                Invader(root, "enemies/rex", new Vector2(7.2f, -4.5f), 1.7f, seconds: 0.8f),
                Invader(root, "enemies/dino", new Vector2(5.6f, -4.72f), 1.7f, seconds: 0.65f),
                Invader(root, "enemies/caps", new Vector2(4.1f, -4.8f), 1.4f, seconds: 0.5f),
            ],
        });
        Scenery.Music(root, "music/title", playAtOnce: true);

        var logo = Scenery.Bystander("backdrops/logo", new Vector2(0, 2.55f), 0.92f);
        root.Adopt(logo.With(new DirectionalBobber { bobRate = 1.4f, bobScale = 0.06f }));

        // Made before the layer, whose tap catcher needs its method, but added to the scene last,
        // once its popup and transition have been adopted.
        var menu = new MainMenu { sceneTransition = Kit.Transition(receive: false), confirmationPopup = Kit.ConfirmationPopup() };
        var version = Kit.Caption().At(Anchor.TopRight, -Theme.Margin, -14);
        root.Adopt(Kit.Layer(
            "Title",
            Depth.Scene,
            Kit.TapCatcher(menu.OnTapAnywhere),
            Kit.Prompt("Tap anywhere to begin", 32).At(Anchor.Center, y: -286),
            version.With(new VersionNumberText { text = version })).Owner);
        root.Adopt(menu.confirmationPopup.Owner);
        root.Adopt(menu.sceneTransition.Owner);
        root.Child("Menu").Add(menu);
    }

    /// <summary>A monster that rises from behind the near edge of the picture.</summary>
    private static LocalPositionScript Invader(SceneObject root, Art art, Vector2 feet, float scale, float seconds)
    {
        var monster = root.Adopt(Scenery.Bystander(art, feet, scale));
        // The resting place serves as the end point, and the start copies it with only Y lowered
        // to -9.5, so the monster moves straight up.
        var place = monster.LocalPosition;
        return monster.Add(new LocalPositionScript { start = place with { Y = -9.5f }, end = place, time = seconds, onActivate = false });
    }
}
