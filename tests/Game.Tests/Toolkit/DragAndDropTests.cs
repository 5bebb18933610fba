/*
 * Tests dragging an item out of a scroll list onto numbered slots or a removal area. The
 * constructor builds one screen for all cases: pressing the item starts a hold, a completed hold
 * begins the drag, and its result lands in drops. Clicks and the scroll offset are recorded as
 * well, because the same press could also be taken for a click or a scroll.
 */
using Ashvale.Game.Scenes;

namespace Ashvale.Game.Tests.Toolkit;

public sealed class DragAndDropTests : IDisposable
{
    private readonly Headless game = Headless.Bare();
    private readonly List<Drop> drops = [];
    private readonly DragAndDrop drag;
    private readonly ScrollView view;
    private int clicks;

    public DragAndDropTests()
    {
        // At 2000 tall in a view of 400 the row has room to scroll, so an unchanged offset means
        // something.
        var row = Kit.Pressable(Kit.Panel(Theme.Card).Named("Item").Tall(2000)).OnClick(() => clicks++);
        var list = Kit.ScrollList(Kit.Column(row), out view).Sized(300, 400).At(Anchor.Center);
        drag = Kit.DragAndDrop(view);
        row.Attach(new PointerRelay()).Down.Bind(_ => drag.Hold(() => drag.Begin("icons/gold", removable: true, drops.Add)));
        var (open, locked, rim) = (Slot(-400, 1), Slot(-300, 2), Slot(620, 3));
        // A disabled slot must not take a drop, so releasing over it reports slot -1 like empty
        // space.
        locked.Enabled = false;
        var bin = Kit.Group("Bin", Kit.RemovalArea(drag)).Sized(200).At(Anchor.Center, x: 400);
        game.Stage(root => root.Adopt(Kit.Layer("Screen", Depth.Scene, list, open, locked, rim, bin, drag).Owner));

        DropTarget Slot(float x, int number) => Kit.Panel(Theme.Well).Sized(80).At(Anchor.Center, x).DropTarget(drag, number);
    }

    // The last slot runs off the right of the screen.
    [Theory]
    [InlineData(-400, false, 1, false)]
    [InlineData(-300, false, -1, false)]
    [InlineData(400, false, -1, true)]
    [InlineData(0, false, -1, false)]
    [InlineData(640, false, -1, false)]
    [InlineData(640, true, 3, false)]
    public void ADragEndsOnceAndIsNeitherAClickNorAScroll(float x, bool dropAtEdge, int slot, bool removed)
    {
        drag.dropAtEdge = dropAtEdge;
        game.PressAt(new Vector2(0, -100));
        game.Play(1.1);
        game.GlideTo(new Vector2(x, 0));
        // Reaching the screen edge at 640 ends the drag before the release. With dropAtEdge it
        // lands in slot 3, otherwise nowhere, and the later release must not add a second result.
        Assert.Equal(x < 640, drag.IsDragging);
        game.Release();
        game.Play(0.3);

        Assert.Equal([new Drop(slot, removed)], drops);
        Assert.Equal((0, 0f, true, false), (clicks, view.Offset, view.Enabled, game.IsShown("Remove") || game.IsShown("Dragged")));
    }

    [Fact]
    public void ScrollingOrLettingGoEndsAHold()
    {
        // The glide scrolls the list and cancels the hold, so two more seconds begin no drag. The
        // second press is let go at 0.9 seconds, just short of a full hold, and counts as the one
        // click.
        game.PressAt(Vector2.Zero);
        game.GlideTo(new Vector2(0, 80));
        game.Play(2);
        game.Release();
        game.PressAt(Vector2.Zero);
        game.Play(0.9);
        game.Release();
        game.Play(1);

        Assert.Equal((0, 1, true, false), (drops.Count, clicks, view.Offset > 0, game.IsShown("Hold")));
    }

    public void Dispose() => game.Dispose();
}
