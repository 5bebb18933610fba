/*
 * Plays the game while its saves cannot be written, and checks that play goes on, that the old
 * files keep their bytes and that the player is told. The first test blocks the temporary files on
 * the real disk, while the others use BreakSaving, whose effect ends when its result is disposed.
 * Restarting the game then shows what really reached the disk.
 */
using Ashvale.Workbench.Reliability;

namespace Ashvale.Game.Tests.Data;

public class FailingDiskTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnAFullOrReadOnlyDiskTheGameGoesOnAndTheOldSavesStayWhole(bool readOnly)
    {
        using var game = Headless.InHub(save => save.OnDay(20).WithGold(1_000_000).WithRubies(5000));
        var saves = Invariants.Records.ToDictionary(each => each.File.filepath, each => File.ReadAllBytes(each.File.filepath));

        // A write fails at its temporary file: there is no room on /dev/full, and a folder cannot be opened for writing.
        foreach (string path in saves.Keys.Append(Host.Files.PathOf(Preferences.FileName)).Append(Host.Files.PathOf(SaveJournal.FileName)))
        {
            // Where /dev/full does not exist, the full-disk case falls back to the folder, so it
            // still has a write that fails.
            if (readOnly || !File.Exists("/dev/full"))
                Directory.CreateDirectory(path + ".tmp");
            else
                File.CreateSymbolicLink(path + ".tmp", "/dev/full");
        }

        game.Tap("Stats/Damage/Upgrade");
        game.StartCampaign();
        game.AwaitScene(SceneNames.Campaign);
        // The upgrade and the won day both change the records, so there is something to save that
        // cannot be saved.
        game.PlayUntil(() => game.SlayAll() && Campaign.Day == 21, seconds: 300);
        Assert.Contains(game.Logged, line => line.StartsWith("Failed to save"));
        new Monkey(game, seed: 1, new Findings()) { DiskWorks = false }.Play(minutes: 0.5);

        Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
        game.Restart();
        game.EnterHub();
        // Day 20 and the unspent gold are back, which shows that the game read the old saves and
        // not a half-written mix.
        Assert.Equal((20, 1_000_000), (Campaign.Day, GameData.resource.data.gold));
    }

    [Fact]
    public void OneLineSaysThatSavingFailsUntilItWorksAgain()
    {
        using var game = Headless.ThroughTitle(save => save.OnDay(20).WithGold(1_000_000));
        Assert.False(game.IsShown("Save notice"));
        // The reference follows the live array, so it sees upgrades at once. After the restart the
        // records are loaded anew, and the level is therefore looked up again.
        ref int damage = ref GameData.stat.data.statLevel[(int)STAT.Damage];

        using (game.BreakSaving())
        {
            game.Tap("Stats/Damage/Upgrade");
            game.Play(30);
            Assert.Equal(SaveNotice.FailingText, game.TextOf("Save notice/Line/Text"));
            game.Tap("Stats/Damage/Upgrade");
            // The second upgrade still counts in memory, although neither has been saved.
            Assert.Equal(2, damage);
        }

        game.Tap("Stats/Damage/Upgrade");
        Assert.Equal(SaveNotice.RecoveredText, game.TextOf("Save notice/Line/Text"));
        game.Play(5);
        Assert.False(game.IsShown("Save notice"));
        game.Restart();
        game.EnterHub();
        // The two levels bought while saving failed are kept along with the one bought afterwards.
        Assert.Equal(3, GameData.stat.data.statLevel[(int)STAT.Damage]);
    }

    // Nothing else is saved after the disk comes back, yet what failed reaches it, and the line says so.
    [Fact]
    public void WhatFailedIsWrittenOnceTheDiskWorksAgainWithoutAnotherSave()
    {
        using var game = Headless.ThroughTitle(save => save.OnDay(20).WithGold(1_000_000));
        using (game.BreakSaving())
        {
            game.Tap("Stats/Damage/Upgrade");
            game.Play(1);
            Assert.Equal(SaveNotice.FailingText, game.TextOf("Save notice/Line/Text"));
        }

        // No tap happens here, so a retry by the game itself has to write the upgrade within these
        // seconds.
        game.Play(6);
        Assert.Equal(SaveNotice.RecoveredText, game.TextOf("Save notice/Line/Text"));
        game.Restart();
        game.EnterHub();
        Assert.Equal(1, GameData.stat.data.statLevel[(int)STAT.Damage]);
    }
}
