/*
 * Plays a headless game through the campaign's screens by tapping named controls and waiting for
 * scenes and states, with a picture at each stop. Each method starts its own game on a save that
 * brings up the screens it wants, often through Veteran. Within a method the order matters, since
 * every tap relies on the screen that the step before it left open. The short plays before
 * pictures give animations time to run.
 */
using Ashvale.Workbench.Driver;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Workbench.Gallery;

/// <summary>The way from the splash into a campaign day, and every screen of one.</summary>
public static class CampaignPictures
{
    [Pictures]
    public static void FirstDay(Album album)
    {
        // With no save described, none is written and no reveal is marked as seen, so the game
        // starts as it does for a new player.
        using var game = Headless.Start();
        game.Play(2);
        album.Take("title-splash");
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        album.Take("title-menu");
        game.PressBack();
        game.Play(0.4);
        album.Take("title-exit");
        game.Tap("Cancel");
        game.Tap("Title/Anywhere");
        game.Play(0.37);
        album.Take("title-transition");
        game.AwaitScene(SceneNames.Campaign);
        game.Play(1.2);
        album.Take("campaign-story-waiting");
        game.Tap("Story/Anywhere");
        game.Play(3);
        album.Take("campaign-story");
        // Game is awaited before Null, so a Null state from before the battle cannot end the wait
        // early.
        game.AwaitState(State.Game);
        game.AwaitState(State.Null);
        game.Play(3.2);
        album.Take("campaign-tutorial-shooting");
    }

    [Pictures]
    public static void SpellTutorial(Album album)
    {
        using var game = Headless.Start(save => save.OnDay(3).WithSpell(SPELL.Gust));
        game.EnterBattle(tutorials: true);
        game.AwaitState(State.Null);
        game.Play(3.2);
        album.Take("campaign-tutorial-spells");
    }

    [Pictures]
    public static void SpeedTutorial(Album album)
    {
        // OnDay keeps the later best day, so the player stands on day 4 with a best day of max(4,
        // 60) = 60.
        using var game = Headless.Start(save => Veteran(save.WithBestDay(60).OnDay(4)).WithRewinds(1));
        game.EnterBattle();
        game.Get<TutorialManager>().RunFFTutorial(null);
        game.AwaitState(State.Null);
        game.Play(3.2);
        album.Take("campaign-tutorial-speed");
    }

    [Pictures]
    public static void Screens(Album album)
    {
        using var game = Headless.Start(save => Veteran(save.OnDay(50)).WithRewinds(1));
        game.EnterBattle();
        game.Play(15);
        game.Tap("Hud/Pause");
        game.Play(0.5);
        album.Take("campaign-pause");
        game.Tap("Paused/Restart");
        game.Play(0.5);
        album.Take("campaign-pause-restart");
        // Back leaves the restart prompt, so that the next tap can reach Home on the pause menu.
        game.PressBack();
        game.Tap("Paused/Home");
        game.Play(0.5);
        album.Take("campaign-pause-home");
        game.PressBack();
        game.Tap("Resume");

        Base.TakeDamage(Base.GetHealth() * 0.8f);
        game.Play(1.5);
        album.Take("campaign-battle-damaged");
        // Health is read again here, so this blow matches whatever the first one left and brings
        // on the defeat.
        Base.TakeDamage(Base.GetHealth());
        game.Play(2);
        album.Take("campaign-defeat");
        game.Tap("Defeat/Revive");
        game.Play(2.5);
        album.Take("campaign-countdown");

        // SlayAll runs inside the test, which PlayUntil makes before each frame, so enemies are
        // cleared as they come until the warning shows. The limit is 90 s of real time instead of
        // the usual 30.
        game.PlayUntil(() => game.SlayAll() && game.IsShown("BossWarning"), 90);
        game.Play(0.8);
        album.Take("campaign-boss-warning");
        game.Play(5);
        album.Take("campaign-boss");
        game.PlayUntil(() => game.SlayAll() && GameStateHandler.IsState(State.Victory));
        game.Play(3.6);
        album.Take("campaign-victory");
        game.Tap("Victory/Double");
        game.Play(0.5);
        album.Take("campaign-victory-doubled");
    }

    [Pictures]
    public static void PortalDay(Album album)
    {
        using var game = Headless.Start(save => save.WithBestDay(60).OnDay(5).WithRewinds(1));
        game.EnterBattle();
        game.PlayUntil(() => game.SlayAll() && game.Running<EnemyContent>().Exists(enemy => enemy.id == EnemyPool.ID.Portal), 90);
        game.Play(1);
        album.Take("campaign-portal");
    }

    [Pictures]
    public static void Walls(Album album)
    {
        using var game = Headless.Start(save => Veteran(save.OnDay(50)));
        game.EnterBattle(waves: false);
        game.Play(2);
        // One battle without waves serves all the walls; the step after each change of skin lets a
        // frame run before the picture.
        foreach (var wall in GameDirectory.wall.wall)
        {
            game.Get<BaseWall>().SetSkin(wall);
            game.Step();
            album.Take("campaign-wall-" + Path.GetFileName(wall.anim));
        }
    }

    /// <summary>
    /// Changes the builder it is given and returns the same one, so calls can be chained on either
    /// side; a later WithStat replaces a level set here.
    /// </summary>
    internal static SaveBuilder Veteran(SaveBuilder save) => save
        .WithGold(12480).WithStat(STAT.Damage, 30).WithStat(STAT.FireRate, 15).WithStat(STAT.Health, 300).WithStat(STAT.CriticalRate, 20)
        .WithSpell(SPELL.Fireball).WithSpell(SPELL.IceShard).WithSpell(SPELL.Zap)
        .WithHero(1).WithHero(4).WithHero(8).WithHero(12).WithHero(17).WithHero(22);
}
