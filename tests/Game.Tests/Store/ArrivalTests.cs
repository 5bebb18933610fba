/*
 * Covers what greets a player in the hub: the attendance board, the review prompt that waits
 * behind it, links that ask first, and the free rubies. The tests play time forward, tap controls
 * by name, and then look at the reloaded save or at the addresses the test device recorded.
 * Playing on after a tap matters, because popups need some time before they can be used.
 */
using Ashvale.Game.Scenes.Services;
using Ashvale.Game.Tests.Data;

namespace Ashvale.Game.Tests.Store;

public class ArrivalTests
{
    [Theory]
    [InlineData(30, "https://example.org/review", false)]
    [InlineData(31, "https://example.org/review", true)]
    [InlineData(31, "", false)]
    public void AttendanceComesFirstAndThenTheReviewPromptUntilItIsAnswered(int day, string address, bool prompted)
    {
        using var game = Headless.InHub(save => save.OnDay(day).WithAttendanceDue().With(() => GameData.profile.data.reviewPrompt = false));
        // The hub built above did not know this address yet, so it is entered again for the prompt
        // to be judged by it.
        Addresses.Use(reviewUrl: address);
        game.EnterHub();
        game.Play(1);
        Assert.False(game.IsShown("Review prompt"));
        game.Tap("Attendance board/Close");
        Assert.Equal(prompted, game.IsShown("Review prompt"));
        if (!prompted)
        {
            // A prompt that was not shown must not be stored as answered, or it could not come up
            // later.
            GameData.LoadData();
            Assert.False(GameData.profile.data.reviewPrompt);
            return;
        }

        game.Play(0.5);
        game.Tap("Write a review");
        GameData.LoadData();
        Assert.True(GameData.profile.data.reviewPrompt);
        Assert.Equal([new Uri(address)], game.Device.OpenedUrls);
    }

    [Fact]
    public void APopupThatMissedItsTurnOpensAtOnce()
    {
        using var game = Headless.InHub(save => save.OnDay(20));
        game.Play(1);

        // The arrival popups have had their turn after a second of play. The prompt registered now
        // has to show with no further time played.
        game.Get<AutoPopupManager>().SetAutoPopup(game.Get<ReviewPrompt>().reviewCanvas, AutoPopupManager.Index.ReviewPrompt);

        Assert.True(game.IsShown("Review prompt"));
    }

    [Fact]
    public void ALinkOpensOnlyAfterItsConfirmation()
    {
        using var game = Headless.InHub();
        new OpenURL { url = "https://example.org/", confirmationPopup = game.Get<ConfirmationPopup>() }.OnOpenURL();
        game.Play(0.5);
        Assert.Empty(game.Device.OpenedUrls);

        game.Tap("Confirm");

        Assert.Equal([new Uri("https://example.org/")], game.Device.OpenedUrls);
    }

    [Fact]
    public void FreeRubiesCanBeClaimedThreeTimesADay()
    {
        using var game = Headless.InHub();
        var offer = game.Get<RubyAd>();
        // Four presses pay three times, 10 rubies each, which gives the 30 below.
        for (var press = 0; press < 4; press++)
            offer.PlayAd();
        GameData.LoadData();
        Assert.Equal((30, "Available in <color=white>19h</color>"), (GameData.resource.data.ruby, offer.descText.Text));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        // Moving the calendar runs no frames, so the game plays on for the offer to notice the new
        // day.
        game.Play(1.1);
        Assert.Equal((true, "<color=white>3/3</color> Available"), (offer.adButton.Interactable, offer.descText.Text));
    }
}
