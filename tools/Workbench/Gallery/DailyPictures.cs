/*
 * Photographs the attendance, quest and achievement boards, the leaderboards, and the cloud and
 * save notices. Each set starts a headless game of its own from a built save, taps through named
 * buttons and disposes of the game at its end. The steps within a set build on each other, and
 * game data is changed before the window that shows it opens. Open joins a tap with the wait after
 * it.
 */
using Ashvale.Game.Scenes;
using Ashvale.Game.Scenes.Services;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The daily boards, the achievements and the screens of the game services.</summary>
public static class DailyPictures
{
    [Pictures]
    public static void Boards(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(70).WithGold(184_000).WithRubies(135).WithTickets(4).WithAttendanceDue(streak: 3)
            .With(() => (GameData.profile.data.reviewPrompt, GameData.statistic.data.mobsKilled) = (false, 860))
            .WithExpeditionTimes(131));
        game.Play(1);
        album.Take("goals-attendance");
        Open(game, "Attendance board/Claim");
        album.Take("goals-attendance-claimed");
        game.Tap("Attendance board/Close");
        game.Play(0.5);
        album.Take("services-review-prompt");
        game.Tap("No, thanks");

        // Zip stops at the shorter list, so at most three quests are touched. A share of 1 lowers
        // the offset by the whole count, and 0.4 by that part rounded up: a count of 7 gives 2.8,
        // so 3. This comes before the board opens and its claim is tapped.
        var quests = GameData.quest.data.quest;
        foreach (var (quest, share) in quests.Zip([1, 1, 0.4]))
            quest.countOffset -= Math.Ceiling(quest.count * share);
        Open(game, "Buttons/Quests");
        Open(game, "Quest/Claim");
        album.Take("goals-quests");
        game.Tap("Quest board/Close");

        Open(game, "Buttons/Trophies");
        foreach (string page in (string[])["Modes", "Combat", "Riches", "Journey"])
        {
            // The first page is taken as the board opens, so only the other three need a tap.
            if (page != "Modes")
                Open(game, page);
            album.Take($"goals-achievements-{page}");
        }
    }

    [Pictures]
    public static void Leaderboards(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(70).WithExpeditionTimes(131.25f));
        Open(game, "Ranks");
        album.Take("services-leaderboards-offline");
        Open(game, "Confirm");
        album.Take("services-leaderboards-first");
        game.Tap("Leaderboard window/Close");

        foreach (var seconds in (float[])[152.4f, 190.875f, 244.5f, 301.25f])
        {
            // Two days pass before each score, so the four rising times fall on four different
            // days.
            game.Calendar.Advance(TimeSpan.FromDays(2));
            SocialDirectory.UpdateExpeditionEasyScore(seconds);
        }
        GameData.statistic.data.prestigeCount = 1;
        Open(game, "Ranks");
        Open(game, "Easy Expedition");
        album.Take("services-leaderboards");
    }

    [Pictures]
    public static void Cloud(Album album)
    {
        using var game = Headless.Bare(save => save.OnDay(20));
        game.Stage(root =>
        {
            root.Adopt(Kit.Layer("Title", Depth.Scene, Kit.Backdrop("backdrops/title")).Owner);
            root.Adopt(CloudScreens.Service().Owner);
        });
        PlayGameService.FirstSignIn();
        game.Step();
        album.Take("services-cloud-loading");

        game.Step(5);
        PlayGameService.ForceSaveData(loadingVisual: false, PlayGameService.ShowSelectUI);
        game.Play(0.6);
        album.Take("services-cloud-picker");
    }

    [Pictures]
    public static void LateSignIn(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(70));
        // The count is raised only while the snapshot is written, which leaves the cloud copy 30
        // stages ahead of the running game. Without the lowering afterwards the two would agree on
        // it.
        GameData.statistic.data.cumulativeStage += 30;
        Directory.CreateDirectory(game.CloudFolder);
        File.WriteAllBytes(Path.Combine(game.CloudFolder, $"{PlayGameService.SAVE_NAME}.snapshot"), GameData.ToBytes());
        GameData.statistic.data.cumulativeStage -= 30;

        Open(game, "Ranks");
        Open(game, "Confirm");
        album.Take("services-cloud-offer");
    }

    [Pictures]
    public static void SaveNotice(Album album)
    {
        using var game = Headless.ThroughTitle(save => save.OnDay(20).WithGold(1_000_000));
        // Saving is broken only within this block, so the same upgrade tapped after it shows the
        // notice once saving works again.
        using (game.BreakSaving())
        {
            game.Tap("Stats/Damage/Upgrade");
            game.Play(1);
            album.Take("services-save-failing");
        }

        game.Tap("Stats/Damage/Upgrade");
        game.Play(1);
        album.Take("services-save-recovered");
    }

    private static void Open(Headless game, string button)
    {
        game.Tap(button);
        game.Play(1.6);
    }
}
