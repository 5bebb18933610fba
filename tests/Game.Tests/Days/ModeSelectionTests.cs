/*
 * Tests the panel on which the player picks a campaign day, a dungeon floor or an expedition
 * difficulty. Each test starts in the hub with a prepared save, opens the panel by tapping, and
 * compares what is shown and tappable with the progress in that save. The dungeon tests also read
 * the selector itself, to tie its number to its scroll position and to the row drawn on screen.
 */
namespace Ashvale.Game.Tests.Days;

public class ModeSelectionTests
{
    /// <summary>
    /// The dungeon opens at best day 15 and the expedition at 60. The current day stays at 2
    /// throughout, so replaying an early day must not lock them again.
    /// </summary>
    [Theory]
    [InlineData(14, false, false)]
    [InlineData(15, true, false)]
    [InlineData(59, true, false)]
    [InlineData(60, true, true)]
    public void ModesOpenByTheBestDay(int bestDay, bool dungeon, bool expedition)
    {
        using var game = Headless.InHub(save => save.WithBestDay(bestDay).OnDay(2));
        game.Tap("Battle");

        Assert.Equal((dungeon, !dungeon), (game.CanTap("Main/Dungeon"), game.IsShown("Main/Dungeon/Lock")));
        Assert.Equal((expedition, !expedition), (game.CanTap("Main/Expedition"), game.IsShown("Main/Expedition/Lock")));
        Assert.Equal($"天数 2 of {bestDay}", game.TextOf("Campaign/Amount"));
    }

    /// <summary>
    /// Day 20 is the best day and therefore no replay: its factor stays 1 even when the test would
    /// accept. On day 19 the answer decides between 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(20, true, 1)]
    [InlineData(19, false, 1)]
    [InlineData(19, true, 2)]
    public void OnlyAReplayedDayOffersDoubleGold(int day, bool accept, float factor)
    {
        using var game = Headless.InHub(save => save.WithBestDay(20).OnDay(day));
        game.StartCampaign(accept);
        game.AwaitScene(SceneNames.Campaign);

        Assert.Equal(factor, GoldManager.adGoldMultiplier);
    }

    [Fact]
    public void OneDrawerIsOutAtATimeAndReopeningThePanelPutsItAway()
    {
        using var game = Headless.InHub(save => save.OnDay(60));
        game.ChooseMode("Dungeon");
        game.Tap("Main/Expedition");
        Assert.Equal((false, true), (game.IsShown("Dungeon drawer"), game.IsShown("Expedition drawer")));
        // The main part slides left to make room for a drawer, so an X of 0 means that none is
        // out.
        Assert.True(game.Locate("Modes/Main").AnchoredPosition.X < 0);

        game.Tap("Main/Close");
        game.Tap("Battle");
        Assert.False(game.IsShown("Expedition drawer"));
        Assert.Equal(0, game.Locate("Modes/Main").AnchoredPosition.X);
    }

    [Fact]
    public void TheFloorIsPickedByButtonsWheelTapAndDrag()
    {
        using var game = Headless.InHub(save => save.OnDay(120));
        game.ChooseMode("Dungeon");
        var picker = game.Get<DungeonSelector>();
        // Lets the scroll settle, then checks that number, offset and the label actually drawn at
        // the chosen place agree. Up and Down must go dead at the ends, 119 and 1.
        void Expect(int floor)
        {
            game.Play(0.2);
            Assert.Equal((floor, picker.GetPos(floor)), (picker.GetDay(), picker.scroll.Offset));
            Assert.Equal($"Floor {floor}", Canvas.ObjectAt(game.Locate("Chosen").ScreenRect.Center)!.FindBelow<Label>()!.Text);
            Assert.Equal((floor < 119, floor > 1), (game.CanTap("Up"), game.CanTap("Down")));
        }

        // The top floor is one below the current day, 120.
        Expect(119);
        // A button moves 50 floors and stops at the ends: 19 goes to 1, and 101 to 119.
        foreach (var (button, floor) in new[] { ("Down", 69), ("Down", 19), ("Down", 1), ("Up", 51), ("Up", 101), ("Up", 119) })
        {
            game.Tap(button);
            Expect(floor);
        }

        var middle = game.Locate("Picker").ScreenRect.Center;
        game.MoveTo(middle);
        // One notch is one floor and halves add up, so the four turns make three floors, 119 to
        // 116.
        foreach (float notches in new[] { -1, -1, -0.5f, -0.5f })
            game.TurnWheel(notches);
        Expect(116);
        game.TapAt(middle);
        // The middle of the picker is not the chosen place: it shows the row two floors further
        // down, and tapping a row chooses it.
        Expect(114);

        game.Drag("Picker", new Vector2(0, 150));
        game.Play(0.2);
        Assert.True(picker.scroll.Velocity > 0);
        game.PlayUntil(() => picker.scroll.Velocity == 0);
        // The glide's end is given as a range, but the floor it rests on must still line up
        // exactly, which the last check confirms.
        Assert.InRange(picker.GetDay(), 100, 111);
        Expect(picker.GetDay());
    }

    [Fact]
    public void AfterARewindToTheFirstDayThereIsOneFloor()
    {
        // One below day 1 would be floor 0, so the count is held at 1 whatever the best day was.
        using var game = Headless.InHub(save => save.WithBestDay(60).OnDay(1));
        game.ChooseMode("Dungeon");

        Assert.Equal("Floor 1", game.TextOf("Floors"));
        Assert.False(game.CanTap("Up") || game.CanTap("Down"));
    }

    /// <summary>
    /// Each row is one second short on the difficulty before: 300 seconds are needed on EASY and
    /// NORMAL, 240 on HARD.
    /// </summary>
    [Theory]
    [InlineData("NORMAL", 299, 0, 0, "Reach 5:00 on EASY.")]
    [InlineData("HARD", 300, 299, 0, "Reach 05:00 on NORMAL.")]
    [InlineData("HELL", 300, 300, 239, "Reach 04:00 on HARD.")]
    public void ALockedDifficultyOnlyNamesItsRequirement(string difficulty, float easy, float normal, float hard, string requirement)
    {
        using var game = Headless.InHub(save => save.OnDay(60).WithExpeditionTimes(easy, normal, hard));
        game.ChooseMode("Expedition");
        Assert.True(game.IsShown($"{difficulty}/Lock"));

        game.Tap(difficulty);
        Assert.Equal(requirement, game.TextOf("Confirmation/Message"));
        game.Tap("Confirm");
        // Confirming the message must only close it and not start the locked expedition.
        Assert.False(game.Get<SceneTransition>().IsInTransit());
    }
}
