using Ashvale.Game.Scenes.Battle;

namespace Ashvale.Game.Scenes;

/// <summary>Where the game begins, for the window and the headless driver alike. <see cref="Host"/> must be set up first.</summary>
public static class App
{
    /// <summary>Tells the engine which scenes and named templates there are, and which layers meet.</summary>
    public static void Install()
    {
        NamedTemplates.Register(Templates.WeaponTemplates.All);
        NamedTemplates.Register(Templates.HeroTemplates.All);
        NamedTemplates.Register(Templates.SpellTemplates.All);
        NamedTemplates.Register(Templates.OfferTemplates.All);
        Connect(Layer.PROJECTILE, Layer.ENEMY, Layer.ORBITAL);
        Connect(Layer.SPELL, Layer.ENEMY, Layer.STEALTHED_ENEMY);
        Connect(Layer.COIN_COLLECTOR, Layer.COIN);
        SceneDirector.Register(SceneNames.Hub, Hub.HubScene.Build);

        SceneDirector.Register(SceneNames.Splash, SplashScreen.Build);
        SceneDirector.Register(SceneNames.Title, TitleScreen.Build);
        SceneDirector.Register(SceneNames.Campaign, CampaignScene.Build);
        SceneDirector.Register(SceneNames.Dungeon, Modes.DungeonScene.Build);
        SceneDirector.Register(SceneNames.Expedition, Modes.ExpeditionScene.Build);
    }

    public static void Start()
    {
        Install();
        AudioButton.ApplyStoredChoice();
        SceneDirector.Lasting.Add(new UIAudio { audioSource = SceneDirector.Lasting.Add<AudioSource>() });
        SceneDirector.Load(SceneNames.Splash);
    }

    private static void Connect(Layer layer, params Layer[] others)
    {
        foreach (var other in others)
            PhysicsWorld.Connect((int)layer, (int)other);
    }
}
