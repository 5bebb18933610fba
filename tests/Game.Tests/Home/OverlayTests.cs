/*
 * Checks overlapping layers of the interface: a question over a reveal, the curtain between
 * scenes, and the reward counters over a window. The tests send raw taps and back presses through
 * Headless, then count callbacks, ask whether the confirmation popup is open, or compare screen
 * rectangles.
 */
namespace Ashvale.Game.Tests.Home;

/// <summary>What reads the pointer or the back key itself must still respect what lies over it.</summary>
public class OverlayTests
{
    [Fact]
    public void AnsweringAQuestionDoesNotAlsoTapTheRevealBeneathIt()
    {
        using var game = Headless.InHub(save => save.OnDay(3).WithRevealsPending());
        int taps = 0;
        // Single also asserts that exactly one reveal is showing. The counter is attached before
        // any input, so a tap leaking through the dialog would be counted.
        game.Running<UnlockAnim>().Single(reveal => reveal.canvas.Enabled).onFirstTap.Add(() => taps++);

        game.PressBack();
        game.Tap("Confirmation/Cancel");
        Assert.Equal(0, taps);

        // Tapping the middle of the screen once the question is gone proves that the counter
        // works, so the zero above means something.
        game.TapAt(Vector2.Zero);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void TheBackKeyAsksNothingBehindTheCurtain()
    {
        using var game = Headless.Start(save => save.OnDay(2));
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        game.TapAt(Vector2.Zero);

        // The popup is checked before each press, and the loop ends only when the transition does.
        // Reaching the hub then shows that the presses did not stop it.
        while (game.Get<SceneTransition>().IsInTransit())
        {
            Assert.False(game.Get<ConfirmationPopup>().IsOpen());
            game.PressBack();
        }

        Assert.Equal(SceneNames.Hub, SceneDirector.CurrentName);
    }

    // The counters that rewards fly to belong to their window: wholly on the screen, and across the window's foot.
    [Theory]
    [InlineData("Quests", "Quest board")]
    [InlineData("Trophies", "Achievement panel")]
    [InlineData("Daily", "Attendance board")]
    [InlineData("Walls", "Wall window")]
    public void AWindowsCountersLieOnItAndOnTheScreen(string button, string board)
    {
        using var game = Headless.InHub(save => save.OnDay(20));
        game.Tap($"Buttons/{button}");
        game.Play(0.5);

        var (counters, window) = (game.Locate($"{board}/Counters").ScreenRect, game.Locate($"{board}/Window").ScreenRect);
        var screen = Rect.Around(Vector2.Zero, new Vector2(1280, 720));
        Assert.True(screen.Contains(counters.Min) && screen.Contains(counters.Max), $"{counters} leaves the screen");
        // Only the centre and the two sides are held to the window. Top and bottom stay unchecked,
        // since the counters may hang over its foot.
        Assert.True(window.Contains(counters.Center) && counters.Left > window.Left && counters.Right < window.Right);
    }
}
