/*
 * Drives achievements from counter to payout in a headless hub. A test prepares a save, raises a
 * counter through Shop or starts with finished progress, and then reads the rows, the two badge
 * counters and GameData. Shop and GameData are shared static state, so the game must be built
 * before either is touched. Gold payouts are computed from the shipped catalogue, while row
 * numbers and progress texts are written out by hand.
 */
namespace Ashvale.Game.Tests.Store;

public class AchievementTests
{
    private static readonly AchievementContent Gold = CatalogueSet.Shipped.achievement.Get((int)ACHIEVEMENT.GOLD_ACCUMULATED);

    [Fact]
    public void EachLevelPaysOnceAndTheBadgesFollow()
    {
        using var game = Headless.InHub(save => save.OnDay(9));
        var panel = Shop.achievement!;
        var section = panel.categoryNotif[(int)Gold.category];
        var others = panel.notif.count;

        // Two goals are passed here but both badges rise by one: they count achievements with
        // something to claim, not levels.
        Shop.AddGold(Gold.GetCount(0));
        Shop.AddGold(Gold.GetCount(1));
        Assert.Equal((others + 1, 1), (panel.notif.count, section.count));

        game.Tap("Buttons/Trophies");
        game.Play(0.5);
        game.Tap("Riches");
        var row = game.Locate(Gold.achievementName).Get<AchievementUI>();
        game.Tap(row.claimButton);
        Assert.Equal(1, section.count);
        // This claims the second level. The direct call after it finds nothing left and must pay
        // nothing, and the reload shows that the claims were saved.
        game.Tap(row.claimButton);
        row.OnClaim();
        GameData.LoadData();
        Assert.Equal((others, 0), (panel.notif.count, section.count));
        Assert.Equal(Gold.GetReward(0) + Gold.GetReward(1), GameData.resource.data.ruby);

        // A plain sum of this and the gold already counted would overflow. The remaining levels
        // can pay out only if the counter stays high.
        Shop.AddGold(long.MaxValue);
        for (var press = 0; press < 20; press++)
            row.OnClaim();
        Shop.AddGold(1);
        Assert.Equal((Gold.achievement.Sum(level => level.reward), 0), (GameData.resource.data.ruby, section.count));
        Assert.True(row.claimedGo.Active);
    }

    [Theory]
    [InlineData(14, 0, 0, 15)]
    [InlineData(15, 0, 0, 18)]
    [InlineData(51, 1, 0, 21)]
    [InlineData(60, 0, 300, 24)]
    public void AchievementsAppearWithThePartsOfTheGameTheyMeasure(int bestDay, int rewinds, float easyTime, int rows)
    {
        using var game = Headless.InHub(save => save.OnDay(bestDay).WithRewinds(rewinds).WithExpeditionTimes(easyTime));
        Assert.Equal(rows, game.Running<AchievementUI>().Count);
    }

    // A counter past its goal shows the goal: the bar is full either way.
    [Theory]
    [InlineData(45.9f, "00:45/01:00")]
    [InlineData(3725.9f, "01:00/01:00")]
    public void ExpeditionTimesReadAsDurationsUpToTheGoal(float easyTime, string progress)
    {
        // Fractions are dropped, not rounded: 45.9 seconds read 00:45.
        using var game = Headless.InHub(save => save.OnDay(60).WithExpeditionTimes(easyTime));
        Assert.Contains(game.Running<AchievementUI>(), row => row.achievementProgText.Text == progress);
    }
}
