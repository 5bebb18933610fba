/*
 * Tests popups, tooltips, held buttons, countdowns and flying rewards as a player meets them. Show
 * puts one component on a screen layer and returns the live instance, which the tests then
 * configure and tap. Callbacks write into a local log or counter, so both the number and the order
 * of events can be compared. Several cases set Clock.TimeScale to zero to prove that the interface
 * keeps running while the game is paused.
 */
using Ashvale.Game.Scenes;

namespace Ashvale.Game.Tests.Toolkit;

public class PopupTests
{
    private static T Show<T>(Headless game, T part) where T : Component =>
        game.Stage(root => root.Adopt(Kit.Layer("Screen", Depth.Scene, part).Owner).FindBelow<T>()!);

    [Fact]
    public void AQuestionReplacesTheOneBeforeAndItsAnswerMayAskTheNext()
    {
        using var game = Headless.Bare();
        var popup = Show(game, Kit.ConfirmationPopup());
        var log = new List<string>();
        popup.canvasEvent.onOpen.Add(() => log.Add("open"));
        popup.canvasEvent.onClose.Add(() => log.Add("close"));

        popup.SetConfirmationPopup("First", "", () => log.Add("first"));
        // Replacing the first question neither closes nor reopens the popup. Confirming the second
        // closes it before running its action, so the third question opens afresh instead of being
        // shut again.
        popup.SetConfirmationPopup("Second", "", () => popup.SetConfirmationPopup("Third", "", () => log.Add("third")));
        game.Tap("Confirm");
        Assert.Equal("Third", game.TextOf("Header"));
        game.Tap("Cancel");

        Assert.Equal(["open", "close", "open", "close"], log);
    }

    [Fact]
    public void TheButtonsFollowEachNewQuestionAndANoticeHasNothingToCancel()
    {
        using var game = Headless.Bare();
        var popup = Show(game, Kit.ConfirmationPopup());

        // Without an action this is a notice, so there is nothing to cancel. The next call
        // supplies an action, and both buttons must change on the same popup.
        popup.SetConfirmationPopup("远征模式", "");
        Assert.Equal(("OK", false), (game.TextOf("Confirm"), game.IsShown("Cancel")));

        popup.SetConfirmationPopup("<b>解锁围墙</b>", "", () => { });
        Assert.Equal(("Unlock", true), (game.TextOf("Confirm"), game.IsShown("Cancel")));
    }

    /// <summary>
    /// The balance is 12345, so the first row is covered to the last ruby and the others are one
    /// short. A ruby shortage reports a failure, a key shortage does nothing, and key prices are
    /// abbreviated where ruby prices are not.
    /// </summary>
    [Theory]
    [InlineData(Resource.RUBY, 12345, "12345", "bought")]
    [InlineData(Resource.RUBY, 12346, "12346", "short of rubies")]
    [InlineData(Resource.KEY, 12346, "12.35K", "")]
    public void APurchaseRunsOnceAndOnlyWhenItIsCovered(Resource resource, int cost, string price, string outcome)
    {
        using var game = Headless.Bare(save => save.WithRubies(12345).WithKeys(12345));
        var popup = Show(game, Kit.PurchasePopup());
        string happened = "";
        popup.onPurchaseFail.Bind(() => happened += "short of rubies");

        popup.SetPurchasePopup("", "", cost, () => happened += "bought", resource);
        Assert.Equal((price, outcome == "bought"), (game.TextOf("Price"), popup.costText.color == Color.White));
        game.Tap("Buy");
        // Raising the event again stands for a second press on a popup that has already answered,
        // and it must not add another outcome.
        popup.onPurchase.Raise();

        Assert.Equal((outcome, false), (happened, popup.canvasEvent.IsEnabled()));
    }

    [Fact]
    public void ATooltipStaysUntilAPressElsewhereOrForFiveSecondsFromTheLatestTap()
    {
        using var game = Headless.Bare();
        Show(game, Kit.Icon("icons/ui/info").Tooltip("Help"));
        game.Tap("Icon");
        game.Play(4);
        game.Tap("Icon");
        game.Play(4);
        // Eight seconds after the first tap but four after the second, the tooltip is still up, so
        // the later tap restarted its five seconds.
        Assert.True(game.IsShown("Tooltip"));

        game.TapAt(new Vector2(400, -200));
        Assert.False(game.IsShown("Tooltip"));

        game.Tap("Icon");
        game.Play(5.1);
        Assert.False(game.IsShown("Tooltip"));
    }

    [Fact]
    public void AHeldButtonRepeatsUntilItIsLocked()
    {
        using var game = Headless.Bare();
        var button = Kit.Button("More", Theme.Green);
        int clicks = 0;
        // The handler locks the button on its fourth click, so the two-second hold below must stop
        // repeating there. The short hold of 0.4 seconds gives a single click.
        Show(game, button.With(new PressAndHoldInvoke { button = button }).OnClick(() => button.Interactable = ++clicks < 4));

        game.Hold("More", 0.4);
        Assert.Equal(1, clicks);
        game.Hold("More", 2);
        Assert.Equal(4, clicks);
    }

    [Fact]
    public void ACountdownRunsWhileTheGameIsPausedAndStartsOver()
    {
        using var game = Headless.Bare();
        var label = Kit.Outlined();
        var countdown = Show(game,
            label.Attach(new CountdownScript { countdownText = label, countdownLerp = Kit.Fade(label, 0.1f), seconds = 3 }));
        int ends = 0;
        countdown.onCountdownEnd.Add(() => ends++);
        Clock.TimeScale = 0;

        countdown.OnCountdown();
        game.Play(2.5);
        // Started again half a second before its end, the countdown gets its full three seconds.
        // After 2.5 more it shows 1 with no end raised, and 0.7 later it has ended once.
        countdown.OnCountdown();
        game.Play(2.5);
        Assert.Equal(("1", 0), (label.Text, ends));
        game.Play(0.7);
        Assert.Equal(("1", 1), (label.Text, ends));
    }

    [Fact]
    public void AGrantFliesWhileTheGameIsPausedAndLeavesNothingBehind()
    {
        using var game = Headless.Bare(save => save.WithGold(1500));
        var bar = Show(game, Kit.ResourceBar(Resource.GOLD));
        Clock.TimeScale = 0;

        bar.PurchaseAnim(new Vector3(-400, -200, 0), 50);
        game.Play(1.24);
        var icons = game.Running<PurchaseAnimScript>();
        // A grant of 50 flies as 20 icons, and just before landing they are within five units of
        // the bar's end point.
        Assert.Equal(20, icons.Count);
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.Owner.Point, bar.animEndPoint.Point), 0, 5));

        bar.PurchaseAnim(Vector3.Zero, 3);
        // Switching the bar off in mid-flight must remove its icons, and the text still shows the
        // 1500 gold of the save.
        bar.Owner.Active = false;
        game.Step();
        bar.Owner.Active = true;
        game.Step();
        Assert.Equal((0, "1.50K"), (game.Running<PurchaseAnimScript>().Count, bar.text.Text));
    }
}
