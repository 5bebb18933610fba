/*
 * Tests the hub around its pages: switching tabs, unlocking them, the reveals of new features, the
 * back key and the wallet. Each test starts from a prepared save and works mostly by taps. The
 * reveal test restarts the game twice, because what matters there is which reveals the save still
 * holds as unseen.
 */
namespace Ashvale.Game.Tests.Home;

public class HubTests
{
    [Fact]
    public void SwitchingTabsBackAndForthLeavesOnlyTheLastOneOpen()
    {
        using var game = Headless.InHub(save => save.OnDay(51).WithGold(70).WithElixir(8));
        Assert.Equal(("属性", "70"), (game.TextOf("Top/Header"), game.TextOf("Counters/GOLD")));

        // The second tap comes before the first switch has had time to finish, so the tabs must
        // cope with being turned back halfway.
        game.Tap("Skills tab");
        game.Tap("Stats tab");
        game.Play(1);
        Assert.Equal((true, false), (game.CanTap("Stats/Damage/Upgrade"), game.IsShown("Skills/Discover")));

        game.OpenTab("Skills");
        Assert.Equal(("技能", "8"), (game.TextOf("Top/Header"), game.TextOf("Counters/ELIXIR")));
        Assert.False(game.IsShown("Stats/Damage") || game.IsShown("Top/GOLD") || game.CanTap("Skills tab"));
    }

    /// <summary>
    /// Day 50 is one short of the 51 needed. In the second row the best day counts although the
    /// current day is 1.
    /// </summary>
    [Theory]
    [InlineData(50, 50, false)]
    [InlineData(1, 51, true)]
    public void ATabOpensByTheBestDay(int day, int bestDay, bool open)
    {
        using var game = Headless.InHub(save => save.OnDay(day).WithBestDay(bestDay));

        Assert.Equal(open, game.CanTap("Skills tab"));
        Assert.Equal(!open, game.TextOf("Tabs").Contains("天数 51"));
    }

    [Fact]
    public void RevealsPlayInViewAndComeBackUntilTheyHaveBeenClosed()
    {
        using var game = Headless.InHub(save => save.OnDay(51).WithGold(10_000).WithRevealsPending());
        // Waiting reveals block the other buttons. None is closed before the restart, so they must
        // all play again.
        Assert.False(game.CanTap("Battle"));

        game.Restart();
        game.EnterHub();
        var reveal = game.Get<StatUnlockAnim>();
        var places = new List<Vector2>();
        // Positions are recorded as each reveal fires, because Element changes from one to the
        // next.
        reveal.onReveal.Add(() => places.Add(reveal.Element!.Owner.Point));
        game.FinishReveals();

        // Shrinking the screen by 100 on each side requires the six reveals to appear well inside
        // it, not merely touching an edge.
        Assert.Equal(6, places.Count(Screen.Bounds.Grown(-100).Contains));
        Assert.True(game.Get<Shop>().IsTab(Shop.Tab.TREE));
        game.OpenTab("Stats");
        game.Tap("Stats/Knockback/Upgrade");

        game.Restart();
        game.EnterHub();
        Assert.True(game.CanTap("Skills tab"));
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndClosesItsOwnQuestion()
    {
        using var game = Headless.InHub(save => save.OnDay(2));

        // The first press opens the question and the second closes it, so the game must still be
        // running with nothing asked.
        game.PressBack();
        game.PressBack();
        Assert.False(game.IsShown("Confirmation/Confirm") || game.Device.HasQuit);

        game.PressBack();
        game.Tap("Confirmation/Confirm");
        game.PlayUntil(() => game.Device.HasQuit);
    }

    /// <summary>
    /// The save starts without these currencies, so the total afterwards is what was added. Fossils
    /// and keys are ignored on this path and stay at 0.
    /// </summary>
    [Theory]
    [InlineData(Resource.GOLD, 7)]
    [InlineData(Resource.CRATE, 7)]
    [InlineData(Resource.TICKET, 7)]
    [InlineData(Resource.ELIXIR, 7)]
    [InlineData(Resource.RUBY, 7)]
    [InlineData(Resource.FOSSIL, 0)]
    [InlineData(Resource.KEY, 0)]
    public void TheWalletAddsEveryCurrencyButThoseFoundInBattle(Resource resource, long added)
    {
        using var game = Headless.InHub(save => save.OnDay(2));

        Shop.AddResource(resource, 7);

        Assert.Equal(added, GameData.resource.data.GetResource(resource));
    }
}
