/*
 * Checks the settings window: the five switches, the data wipe with its head start slider, the
 * developer's day skip and the website link. Open shows the window from the hub, and Wipe confirms
 * the deletion and waits on the title screen, so a test must call EnterHub again before it goes
 * on. Restarts separate what was saved from what was only in memory.
 */
using Ashvale.Game.Tests.Data;

namespace Ashvale.Game.Tests.Home;

public class SettingsTests
{
    private static readonly string[] Switches = ["Music", "Sounds", "Damage numbers", "Gold numbers", "Screen shake"];

    private static ResourceData Wallet => GameData.resource.data;

    /// <summary>
    /// Reads the values the game acts on, not the look of the switches, so a switch that moves
    /// without effect would fail.
    /// </summary>
    private static bool[] InEffect =>
        [AudioBGM.globalVolume > 0, AudioListener.Volume > 0, WorldCanvas.showDamage, WorldCanvas.showGold, CameraShaker.shakeEnabled];

    [Fact]
    public void SwitchesOutlastARestartButNotAWipe()
    {
        using var game = Headless.InHub(save => save.OnDay(9));
        Open(game);
        // All five are expected to start on, so one tap each turns everything off.
        foreach (string name in Switches)
            game.Tap($"Settings window/{name}/Switch");
        Assert.DoesNotContain(true, InEffect);

        game.Restart();
        game.EnterHub();
        Assert.DoesNotContain(true, InEffect);

        Open(game);
        Wipe(game);
        game.EnterHub();
        Assert.DoesNotContain(false, InEffect);
    }

    /// <summary>
    /// The slider's ends are day 1 on the left and, for this save, day 11 on the right. Starting on
    /// day 11 also brings two crates.
    /// </summary>
    [Theory]
    [InlineData(-400, 1, 0, false)]
    [InlineData(400, 11, 2, false)]
    [InlineData(-400, 1, 0, true)]
    public void AWipeStartsOverOnTheSlidersDayAndTheCloudDoesNotUndoIt(float slide, int day, int crates, bool signedIn)
    {
        using var game = Headless.InHub(save =>
            save.OnDay(11).WithGold(777).WithRubies(40).WithHero(3).WithWeapon(9).WithSpell(SPELL.Gust, 5).WithWall(1).WithWall(6));
        // Adds up the days before the start. For day 1 the range is empty and the gold is 0.
        long gold = Enumerable.Range(1, day - 1).Sum(game.Get<HeadstartManager>().GetStageGold);
        Open(game);
        if (signedIn)
        {
            game.Tap("Settings window/Connect");
            game.PlayUntil(PlayGameService.IsOnline);
            PlayGameService.ForceSaveData(loadingVisual: true);
            // The old progress must really be in the cloud before the wipe, or there would be
            // nothing that could bring it back.
            game.PlayUntil(() => File.Exists(Path.Combine(game.CloudFolder, "Save_0.snapshot")));
            game.Play(1);
        }

        game.Drag("Head start", by: new Vector2(slide, 0));
        Assert.Equal($"Day {day}", game.TextOf("Wipe/Start"));
        Wipe(game);

        game.Restart();
        game.EnterHub();
        Assert.Equal((day, day, gold, crates, 0), (Wallet.stage, Campaign.BestDay, Wallet.gold, Wallet.crate, Wallet.ruby));
        Assert.Equal((0, 1), (GameData.hero.data.heroList.Count, GameData.spell.data.GetSpellLevel(SPELL.Gust)));
        // Wall 1 is lost in the wipe while wall 6 is kept.
        Assert.Equal((false, true), (GameData.wall.data.wall[1], GameData.wall.data.wall[6]));
    }

    [Fact]
    public void ACancelledWipeChangesNothingAndOnlyDevelopersCanSkipDays()
    {
        using var game = Headless.InHub(save => save.OnDay(5));
        Open(game);
        Assert.False(game.IsShown("Testing aids"));
        game.Tap("Wipe Data");
        game.Play(0.4);
        game.Tap("Confirmation/Cancel");

        Host.IsDevelopment = true;
        // The hub is entered again so that the window is built with the developer flag set.
        game.EnterHub();
        Open(game);
        game.Drag("Head start", by: new Vector2(400, 0));
        game.Tap("Skip days");

        game.Restart();
        game.EnterHub();
        // Skipping takes day 5 to day 10, the slider's right end, and adds a crate.
        Assert.Equal((10, 10, 1), (Wallet.stage, Campaign.BestDay, Wallet.crate));
    }

    [Fact]
    public void TheLinkIsShownAndOpensOnlyOnceItHasAnAddress()
    {
        using var game = Headless.InHub(save => save.OnDay(2));
        Open(game);
        Assert.False(game.IsShown("Website"));

        Addresses.Use(linkUrl: "https://example.com/");
        // Entering the hub again lets the window pick up the address, which it lacked the first
        // time.
        game.EnterHub();
        Open(game);
        game.Tap("Website");
        game.Play(0.4);
        game.Tap("Confirmation/Confirm");
        var address = game.Locate("Address").ScreenRect;
        // Taps near the right end of the address text itself. With the confirmed button that makes
        // two openings of the same host.
        game.TapAt(new Vector2(address.Right - 20, address.Center.Y));

        Assert.Equal(["example.com", "example.com"], game.Device.OpenedUrls.Select(url => url.Host));
    }

    private static void Open(Headless game)
    {
        game.Tap("Buttons/Settings");
        // Gives the window time to open before anything in it is used.
        game.Play(0.4);
    }

    // It ends on the title screen, after that has fetched whatever the cloud holds.
    private static void Wipe(Headless game)
    {
        game.Tap("Wipe Data");
        game.Play(0.4);
        game.Tap("Confirmation/Confirm");
        game.PlayUntil(() => SceneDirector.CurrentName == SceneNames.Title);
        // Waits for the sign-in and the loading display to finish, so that a late cloud download
        // could not slip past the checks.
        game.PlayUntil(() => PlayGameService.IsOnline() && !PlayGameService.loading!.Enabled);
    }
}
