/*
 * Tests how daily quests are drawn, completed, paid and repaired. Random draws are checked over
 * many resets, while the payout tests start from the three fixed quests that DrawQuests writes
 * into the save. From there, spending through Shop moves the progress, and the claims are checked
 * against the badge, the rubies and the save.
 */
namespace Ashvale.Game.Tests.Store;

public class QuestTests
{
    private static QuestData Saved => GameData.quest.data;

    [Theory]
    [InlineData(59, 7)]
    [InlineData(60, 8)]
    public void ThreeDifferentKindsAreDrawnAndFossilsOnlyOnceTheyCanBeFound(int bestDay, int kinds)
    {
        using var game = Headless.InHub(save => save.OnDay(10).WithBestDay(bestDay));
        var seen = new HashSet<QUEST>();
        // The draws are random, so forty of them give each kind ample chance to turn up.
        for (var day = 0; day < 40; day++)
        {
            Shop.quest!.OnDailyReset();
            Assert.Equal(3, Saved.quest.DistinctBy(quest => quest.id).Count());
            seen.UnionWith(Saved.quest.Select(quest => quest.id));
        }

        Assert.Equal((kinds, bestDay == 60), (seen.Count, seen.Contains(QUEST.SCAVENGE_FOSSILS)));
        // The count comes from the middle between the current and the best day, rounded down: 34
        // for days 10 and 59, 35 for 10 and 60.
        Assert.Equal((10 + bestDay) / 2, QuestList.GetCount(new QuestContent { count = new SimpleEquation(0, 1, 1) }));
    }

    [Fact]
    public void EachQuestAndTheBonusPayOnce()
    {
        using var game = Headless.InHub(save => save.OnDay(20).WithGold(500).With(DrawQuests));
        var board = Shop.quest!;
        // Neither claim may pay yet: the bonus still waits for the gold quest, which has no
        // progress. The other two are complete from the start, hence the badge of 2.
        board.OnClaim();
        board.quest[0].OnClaim();
        Assert.Equal((0, 2), (GameData.resource.data.ruby, board.notif.count));

        Shop.SpendGold(150);
        // The goal of 100 was passed by the first 150, so spending more must not raise the badge
        // again.
        Shop.SpendGold(150);
        Assert.Equal(3, board.notif.count);

        game.Tap("Buttons/Quests");
        game.Play(0.6);
        Assert.Contains("100/100", game.TextOf("Quest#0"));
        Assert.False(game.CanTap("Bonus/Claim"));
        foreach (var row in board.quest)
        {
            game.Tap(row.claimButton);
            row.OnClaim();
        }
        game.Tap("Bonus/Claim");
        board.OnClaim();
        Assert.Equal(0, board.notif.count);

        // After a restart, a further claim shows that the bonus was saved as taken. The total
        // stays at three rewards of 5 plus 15.
        game.Restart();
        game.EnterHub();
        Shop.quest!.OnClaim();
        Assert.Equal((3 * 5 + 15, 3), (GameData.resource.data.ruby, GameData.statistic.data.questsCompleted));
    }

    [Fact]
    public void QuestsThatWereLostAreDrawnAgainAndTheRestStay()
    {
        // A blank quest in the middle stands for a lost one. Loading has to fill that place and
        // leave its neighbours alone.
        using var game = Headless.InHub(save => save.OnDay(20).With(DrawQuests).With(() => Saved.quest[1] = new()));
        GameData.LoadData();

        Assert.Equal((QUEST.SPEND_GOLD, QUEST.CAST_SPELLS), (Saved.quest[0].id, Saved.quest[2].id));
        Assert.True(Saved.quest[1] is { id: not QUEST.NULL, count: > 0, reward: 5 });
    }

    private static void DrawQuests()
    {
        // Marking the quests as generated keeps the hub from drawing others over them.
        GameData.dailies.data.generatedQuests = Saved.viewed = true;
        // With an offset of 10, 30 kills count as 20, exactly the goal of the second quest.
        GameData.statistic.data.mobsKilled = 30;
        Saved.quest =
        [
            new() { id = QUEST.SPEND_GOLD, count = 100, reward = 5 },
            new() { id = QUEST.KILL_MOBS, countOffset = 10, count = 20, reward = 5 },
            new() { id = QUEST.CAST_SPELLS, count = 0, reward = 5 },
        ];
    }
}
