/*
 * Tests the wall window: claiming a free wall, buying a premium one and equipping. AtWalls opens
 * the window on a given save, Choose presses a wall's button and confirms, and the restart at the
 * end of both tests shows what was saved.
 */
namespace Ashvale.Game.Tests.Home;

public class WallTests
{
    private static WallData Walls => GameData.wall.data;

    [Fact]
    public void AFreeWallIsTakenAndThenEquipped()
    {
        using var game = AtWalls(save => save.WithBestDay(10).WithRubies(5));
        Assert.Equal(["已装备", "免费", "天数 30"], Enumerable.Range(0, 3).Select(id => game.TextOf($"Wall {id}/Choose")));
        Assert.Equal([Color.White, Color.White, Color.Black], game.Get<WallPopup>().wallUI[1..4].Select(wall => wall.icon.color));
        Assert.True(game.IsShown("Buttons/Walls/Dot"));

        Choose(game, 1, "Confirmation/Confirm");
        Assert.Equal(("+10%", false), (game.TextOf("Gold bonus/Total"), game.IsShown("Buttons/Walls/Dot")));
        // Claiming brought the 10% bonus; equipping takes this second press on the same button.
        game.Tap("Wall 1/Choose");
        Assert.Equal((true, false), (game.CanTap("Wall 0/Choose"), game.CanTap("Wall 1/Choose")));

        game.Restart();
        game.EnterHub();
        Assert.Equal((true, 1, 5), (Walls.wall[1], Walls.equipped, GameData.resource.data.ruby));
    }

    /// <summary>
    /// The price is 150 and the wall opens on day 51. 149 rubies are one short, and day 50 is a day
    /// early however many rubies there are.
    /// </summary>
    [Theory]
    [InlineData(51, 150, "+10%", 0)]
    [InlineData(51, 400, "+10%", 250)]
    [InlineData(51, 149, "+0%", 149)]
    [InlineData(50, 400, "+0%", 400)]
    public void APremiumWallIsSoldOnceOnItsDayForItsPriceAndLooksShortUntilThen(int bestDay, int rubies, string bonus, int left)
    {
        using var game = AtWalls(save => save.WithBestDay(bestDay).WithRubies(rubies));
        game.Tap("Wall window/Premium");
        game.Step();
        bool looksShort = bestDay >= 51 && rubies < 150;
        Assert.Equal(looksShort, game.Locate("Wall 6/Choose").Get<Button>().LooksDisabled);

        if (game.CanTap("Wall 6/Choose"))
            Choose(game, 6, "Purchase/Buy");
        Assert.Equal(bonus, game.TextOf("Elixir bonus/Total"));
        // A direct purchase after the window's own: an owned wall must not be charged again, and a
        // locked or unaffordable one must not be handed over.
        game.Get<WallPopup>().OnPurchase(GameDirectory.wall.Get(6));

        game.Restart();
        game.EnterHub();
        Assert.Equal((left < rubies, 0, left), (Walls.wall[6], Walls.equipped, GameData.resource.data.ruby));
    }

    private static Headless AtWalls(Action<SaveBuilder> save)
    {
        var game = Headless.InHub(save);
        game.Tap("Buttons/Walls");
        // Gives the window time to open before a test reads or presses it.
        game.Play(0.4);
        return game;
    }

    private static void Choose(Headless game, int wall, string confirm)
    {
        game.Tap($"Wall {wall}/Choose");
        game.Play(0.4);
        game.Tap(confirm);
    }
}
