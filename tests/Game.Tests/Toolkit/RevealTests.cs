/*
 * Tests the reveal of newly unlocked buttons and tabs, and the badge that shows a locked day. In
 * the queue test, elements made by Element are queued, shown through overlays made by Overlay, and
 * then moved on by taps. Logged elements, the overlays and the queue write into one shared log,
 * which gives the order in which unlocks are saved, the overlay fades and the queue ends.
 */
using Ashvale.Game.Scenes;

namespace Ashvale.Game.Tests.Toolkit;

public class RevealTests
{
    private readonly List<string> log = [];

    [Fact]
    public void TheQueueRevealsInItsOwnOrderAndOnlyTheFirstWaitsForATap()
    {
        using var game = Headless.Bare();
        var queue = new UnlockAnimQueue();
        var (tab, first, second) = (Element("tab"), Element("first"), Element("second"));
        var row = Kit.Row(first, second, tab).At(Anchor.Top);
        queue.buttonUnlockAnim = Overlay(queue);
        queue.tabUnlockAnim = Overlay(queue);
        queue.AddOnAnimEnd(() => log.Add("done"));
        game.Stage(root => root.With(queue)
            .Adopt(Kit.Layer("Screen", Depth.Scene, row, queue.buttonUnlockAnim, queue.tabUnlockAnim).Owner));
        // Taken after staging, when the row has laid the button out, and before the reveal moves
        // it.
        var place = first.Owner.Point;
        Clock.TimeScale = 0;

        // The tab is queued first on purpose: the final log has it after both buttons, so the
        // order of the calls doesn't decide.
        queue.QueueTabAnim(tab);
        queue.QueueButtonAnim(first);
        queue.QueueButtonAnim(second);
        queue.BeginAnim();
        game.Play(3);
        // Three seconds without a tap leave the first button at zero scale, so the queue is
        // waiting.
        Assert.Equal(Vector2.Zero, first.Owner.LocalScale);

        TapAndWait(1);
        Assert.Equal((Vector2.One, place), (first.Owner.LocalScale, first.Owner.Point));
        TapAndWait(2);
        Assert.Empty(log);

        for (int i = 0; i < 3; i++)
            TapAndWait(2);
        Assert.Equal(["first", "second", "fade out", "tab", "done"], log);
        // The reveal must put its elements back among their siblings in the old order, or the row
        // would lay them out differently.
        Assert.Equal([first.Owner, second.Owner, tab.Owner], row.Owner.Children);
        Assert.True(game.CanTap("first") && first.Owner.Point == place);

        void TapAndWait(double seconds)
        {
            game.TapAt(Vector2.Zero);
            game.Play(seconds);
        }
    }

    [Theory]
    [InlineData(0, true, "", false, 0)]
    [InlineData(15, true, "天数 15", true, 1)]
    [InlineData(15, false, "天数 15", true, 0)]
    public void ALockShowsItsDayForGoodOrWhenItsPlaceIsTapped(int day, bool permanent, string text, bool padlock, float opacity)
    {
        using var game = Headless.Bare();
        var visual = Kit.LockBadge(new LockVisual());
        game.Stage(root => root.Adopt(Kit.Layer("Screen", Depth.Scene, visual).Owner));

        visual.SetDays(day, permanent);
        Assert.Equal((text, padlock), (visual.dayText.Text, visual.lockImage.Enabled));
        // Opacity matters just when a padlock is shown, so the day 0 row compares zero with zero.
        // A lock that isn't permanent hides its day until the tap below.
        Assert.Equal(opacity, padlock ? visual.dayText.Box.Opacity : 0);
        game.TapAt(Vector2.Zero);
        Assert.Equal(1, visual.dayText.Box.Opacity);
    }

    private Logged Element(string name) => Kit.Button(name, Theme.Violet).Revealable().Attach(new Logged(log));

    private ButtonUnlockAnim Overlay(UnlockAnimQueue queue)
    {
        var overlay = Kit.ElementReveal(new ButtonUnlockAnim(), queue, "New");
        overlay.onAnimPreEnd.Add(() => log.Add("fade out"));
        return overlay;
    }

    /// <summary>
    /// Loads nothing and turns saving into a log entry, so the test can see when the queue stores
    /// an unlock without touching a save.
    /// </summary>
    private sealed class Logged(List<string> log) : UnlockableButton
    {
        public override void Load() { }

        public override void SaveUnlock() => log.Add(Owner.Name);
    }
}
