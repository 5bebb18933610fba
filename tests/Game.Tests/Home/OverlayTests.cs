namespace Ashvale.Game.Tests.Home;

/// <summary>What reads the pointer or the back key itself must still respect what lies over it.</summary>
public class OverlayTests
{
    [Fact]
    public void AnsweringAQuestionDoesNotAlsoTapTheRevealBeneathIt()
    {
        using var game = Headless.InHub(save => save.OnDay(3).WithRevealsPending());
        int taps = 0;
        game.Running<UnlockAnim>().Single(reveal => reveal.canvas.Enabled).onFirstTap.Add(() => taps++);

        game.PressBack();
        game.Tap("Confirmation/Cancel");
        Assert.Equal(0, taps);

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

        while (game.Get<SceneTransition>().IsInTransit())
        {
            Assert.False(game.Get<ConfirmationPopup>().IsOpen());
            game.PressBack();
        }

        Assert.Equal(SceneNames.Hub, SceneDirector.CurrentName);
    }
}
