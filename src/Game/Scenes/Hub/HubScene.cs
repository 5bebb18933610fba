using Ashvale.Game.Scenes.Goals;
using Ashvale.Game.Scenes.Hub.Heroes;
using Ashvale.Game.Scenes.Services;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The home screen between battles. Each screen of it has a builder of its own, which adds itself to the frame.</summary>
public static class HubScene
{
    public static void Build(SceneObject root)
    {
        var hub = new HubFrame(root);

        DailySystems.AddTo(hub);
        StatsScreen.AddTo(hub);
        SpellsScreen.AddTo(hub);
        IdleScreen.AddTo(hub);
        WeaponsScreen.AddTo(hub);
        HeroesScreen.AddTo(hub);
        SkillsScreen.AddTo(hub);
        hub.Add(ItemReveals.Canvas());
        StoreScreen.AddTo(hub);
        WallsScreen.AddTo(hub);
        LeaderboardWindow.AddTo(hub);
        SettingsScreen.AddTo(hub);
        Modes.ModePanel.AddTo(hub);

        hub.Finish();
    }
}
