/*
 * Photographs the mode panel in an early and a late save, then plays a dungeon and an expedition
 * from start to results. Each set is one continuous session, so a tap relies on the screen that
 * the step before has left open. Fights are driven by conditions instead of fixed times wherever
 * chance or pace decides. Take waits first and then takes the picture, which gives each window
 * time to open.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The mode panel, and every screen of the dungeon and the expedition.</summary>
public static class ModePictures
{
    [Pictures]
    public static void LockedPanel(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(9));
        game.Tap("Battle");
        Take(game, album, "modes-locked");
        game.Tap("Modes/Campaign");
        Take(game, album, "modes-campaign");
    }

    [Pictures]
    public static void OpenPanel(Album album)
    {
        using var game = Headless.InHub(save => save.WithBestDay(214).OnDay(130).WithKeys(46).WithFossils(1280)
            .WithExpeditionTimes(342, 127).With(() => GameData.statistic.data.dungeonScore = 18_240));
        game.ChooseMode("Dungeon");
        game.Tap("Dungeon drawer/Down");
        Take(game, album, "modes-floors");
        game.Tap("Dungeon drawer/Enter");
        Take(game, album, "modes-enter-dungeon");
        game.Tap("Cancel");
        game.Tap("Main/Expedition");
        Take(game, album, "modes-difficulties");
        game.Tap("Expedition drawer/NORMAL");
        Take(game, album, "modes-enter-expedition");
        game.Tap("Cancel");
        game.Tap("Expedition drawer/HELL");
        Take(game, album, "modes-requirement");
        game.PressBack();
        game.Tap("Main/Campaign");
        Take(game, album, "modes-offer");
    }

    [Pictures]
    public static void Dungeon(Album album)
    {
        using var game = Headless.InHub(save => CampaignPictures.Veteran(save.OnDay(41)));
        game.StartDungeon();
        game.Play(11);
        // Set once the dungeon is running, as its manager is fetched from the live game. A chance
        // of 1 takes the luck out of the wait for the keybearer below.
        game.Get<DungeonManager>().keybearerChance = 1;
        game.PlayUntil(() => game.IsShown("KeybearerNews"));
        game.PressAt(new Vector2(400, -40));
        Take(game, album, "dungeon-battle", 1.5);
        game.Release();
        // The condition also acts: each check slays what is on the field, and the wait ends only
        // once a key has been counted as loot. The results are thus sure to have a key to show.
        game.PlayUntil(() => game.SlayAll() && GoldManager.keyLoot > 0);
        game.Tap("Hud/Pause");
        Take(game, album, "dungeon-pause");
        game.Tap("Paused/Leave");
        Take(game, album, "dungeon-leave");
        game.Tap("Confirm");
        Take(game, album, "dungeon-end", 3.2);
        game.Tap("Results/Double");
        Take(game, album, "dungeon-doubled", 1.5);
    }

    [Pictures]
    public static void Expedition(Album album)
    {
        // The damage is set after the veteran's loadout, so that this value is the last one given.
        using var game = Headless.InHub(save => CampaignPictures.Veteran(save.OnDay(60)).WithStat(STAT.Damage, 150));
        game.StartExpedition(hearStory: false);
        game.Tap("Story/Anywhere");
        Take(game, album, "expedition-story", 3);
        // Slays at each check until the boss warning shows, for at most 90 seconds. The seven
        // seconds after it run without slaying, so the boss can arrive and be in the picture.
        game.PlayUntil(() => game.SlayAll() && game.IsShown("BossWarning"), 90);
        game.Play(7);
        game.PressAt(new Vector2(200, -40));
        Take(game, album, "expedition-battle", 1.2);
        game.Release();
        game.Tap("Hud/Pause");
        Take(game, album, "expedition-pause");
        game.Tap("Paused/Forfeit");
        Take(game, album, "expedition-forfeit");
        game.Tap("Confirm");
        Take(game, album, "expedition-end", 3.2);
    }

    /// <summary>
    /// Half a second suits a window that opens. The results screens pass 3.2 because they take
    /// longer to fill.
    /// </summary>
    private static void Take(Headless game, Album album, string name, double afterSeconds = 0.5)
    {
        game.Play(afterSeconds);
        album.Take(name);
    }
}
