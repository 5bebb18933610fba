/*
 * Plays buttons, lists, sliders and relays with a simulated pointer and checks who hears what.
 * Handlers write to the heard list, whose order is the order of events. The helpers of
 * InterfaceTest run a frame for each move, press and release, so a drag is a press, some moves and
 * a release. NewButton and ShowList build the common pieces, with (0, 0) at the middle of the
 * window.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Engine.Tests.Interface;

public class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void APressEndsWithoutAClickWhenTheWindowLosesTheFocus()
    {
        int clicks = 0;
        Show(0, Box.Create(new Button()).Sized(100).As(out var button));
        button.onClick.Bind(() => clicks++);
        Press(0, 0);

        GameLoop.SetFocus(false);
        Step();
        Assert.False(Pointer.IsHeld);
        Release();
        Assert.Equal(0, clicks);

        // A further tap must work, so losing the focus ends only the press under way.
        Tap();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void WhatWaitsOffStageCannotBePressedInTheBarsOfAWideWindow()
    {
        Screen.Resize(2560, 720);
        // Centred on the stage's right edge, the button reaches 200 beyond it. Both points below
        // lie in its rectangle, and only the end of the stage between them tells them apart.
        Show(0, Box.Create(new Button()).Sized(400).CenteredAt(Anchor.Right));

        Assert.NotNull(Canvas.ObjectAt(new Vector2(830, 0)));
        Assert.Null(Canvas.ObjectAt(new Vector2(850, 0)));
    }

    /// <summary>
    /// Every cover but the modal canvas is judged by the same tap at the middle. A faded panel or a
    /// disabled button still catches it; what is hidden, clipped, scaled away or lower lets it
    /// through.
    /// </summary>
    [Theory]
    [InlineData("panel", false)]
    [InlineData("faded panel", false)]
    [InlineData("modal canvas", false)]
    [InlineData("disabled button", false)]
    [InlineData("hidden canvas", true)]
    [InlineData("hidden outer canvas", true)]
    [InlineData("lower canvas", true)]
    [InlineData("untouchable group", true)]
    [InlineData("clipped away", true)]
    [InlineData("scaled to nothing", true)]
    [InlineData("label", true)]
    public void WhatLiesOverAButtonDecidesWhetherItIsTapped(string cover, bool tapped)
    {
        var panel = Plain(200, 200).With(new Panel());
        _ = cover switch
        {
            "panel" => Show(1, panel),
            "faded panel" => Show(1, panel.With(new CanvasGroup { alpha = 0 })),
            "modal canvas" => Show(0, Box.Create(new Canvas { sortOrder = 1, modal = true })),
            "disabled button" => Show(1, Plain(200, 200).With(new Button { Interactable = false })),
            "hidden canvas" => Show(1, Box.Create(new Canvas { Enabled = false }).Holding(panel)),
            "hidden outer canvas" => Show(1, Box.Create(new Canvas { Enabled = false }).Holding(panel.With(new Canvas { sortOrder = 2 }))),
            "lower canvas" => Show(-1, panel),
            "untouchable group" => Show(1, Plain(9, 9).With(new CanvasGroup { catchesPointer = false }).Holding(panel)),
            "clipped away" => Show(1, Plain(20, 20).At(Anchor.Center, 50).Clipped().Holding(panel)),
            "label" => Show(1, Plain(200, 200).With(new Label())),
            _ => Show(1, panel),
        };
        if (cover == "scaled to nothing")
            panel.Owner.LocalScale = Vector2.Zero;
        // The button is shown last on purpose of the check: sort order, not the order of showing,
        // decides which lies on top.
        Show(0, NewButton("button"));

        Tap();

        Assert.Equal(tapped ? ["button"] : [], heard);
    }

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheSameButton()
    {
        // The small panel inside covers the middle, so a press at (0, 0) lands on a child and must
        // count for the button. The later release at 30 is off the panel but still on the button.
        var left = NewButton("left").Holding(Plain(20, 20).With(new Panel()));
        Show(0, left, NewButton("right").At(Anchor.Center, 200));

        Press(0, 0);
        Assert.Same(left.Owner, Selection.Current);
        Move(200, 0);
        Release();
        Assert.Empty(heard);

        Press(0, 0);
        Move(30, 0);
        Release();
        Assert.Equal(["left"], heard);

        Tap(400, 0);
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void TheLastButtonPressedInASceneDoesNotKeepTheSceneOnceItIsLeft()
    {
        var left = PressAButtonAndLeave();
        Step(2);
        // The second collection takes what the finalizers let go of, so only a real reference can
        // keep the scene alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.TryGetTarget(out _), "The scene that was left is still held.");
        Assert.Null(Selection.Current);
    }

    // Apart, so that nothing of the first scene stays on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> PressAButtonAndLeave()
    {
        Show(0, Box.Create(new Button()).Sized(100));
        Tap();
        // Without a selection to begin with, the test would pass without proving anything.
        Assert.NotNull(Selection.Current);
        var left = new WeakReference<SceneObject>(Root);
        SceneDirector.Enter(new SceneObject("Next"));
        return left;
    }

    [Fact]
    public void DraggingAListMovesItWithoutClickingAndAFlingRunsOnToItsEnd()
    {
        var list = ShowList();

        // Row 2 spans -150 to -50 here. Four units of movement still count as a click and leave
        // the list where it was.
        Press(0, -100);
        Move(0, -96);
        Release();
        Assert.Equal(["row 2"], heard);
        Assert.Equal(0, list.Offset);

        Press(0, -100);
        for (int y = -60; y <= 100; y += 40)
            Move(0, y);
        // The pointer went from -100 to 100, so the list moved 200. Six rows of 100 in a view of
        // 300 leave 300 to scroll, which is where the fling must stop.
        Assert.Equal(200, list.Offset, 0.01f);
        Release();
        Step(120);
        Assert.Equal(["row 2"], heard);
        Assert.Equal((300, 0, 0), (list.Offset, list.NormalizedPosition, list.Velocity));

        Pointer.ReportWheel(1);
        Step(120);
        // One notch of the wheel goes back by 100 to 120 from the end.
        Assert.InRange(list.Offset, 180, 200);
    }

    [Fact]
    public void AListScrollsToARowAndFollowsItsContentWhenThatShrinks()
    {
        var list = ShowList();

        // Row 4 spans 400 to 500 of the content. An offset of 200 brings it in at the bottom of
        // the view, around -100.
        list.ScrollTo(list.content.Owner.Children[4].Get<Box>());
        Tap(0, -100);
        Assert.Equal(["row 4"], heard);

        list.content.Owner.Children[0].Active = list.content.Owner.Children[1].Active = false;
        Step();
        // Four rows are left, 400 high, so the furthest offset is now 100.
        Assert.Equal(100, list.Offset);
    }

    [Fact]
    public void ADragIsToldToItsSourceWhileTheTargetsHearTheHover()
    {
        var source = NewButton("source").Attach(new PointerRelay());
        var target = Plain(100, 100).At(Anchor.Center, 200).Attach(new PointerRelay());
        source.BeginDrag.Bind(_ => heard.Add("begin"));
        source.EndDrag.Bind(pointer => heard.Add($"end on {pointer.Target == target.Owner}"));
        target.Enter.Bind(_ => heard.Add("enter"));
        target.Exit.Bind(_ => heard.Add("exit"));
        Show(0, source, target);

        Press(0, 0);
        Move(30, 0);
        // The target hears the pointer enter although the button is still held for the source's
        // drag.
        Move(200, 0);
        Release();
        Move(400, 0);

        Assert.Equal(["begin", "enter", "end on True", "exit"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsAndStopsAtItsEnds()
    {
        var slider = Plain(200, 40).Attach(new Slider { wholeNumbers = true });
        slider.SetRange(1, 11);
        slider.onValueChanged.Bind(value => heard.Add($"{value}"));
        Show(0, slider);

        // At 4 the pointer is 104 of 200 along, which gives 1 + 5.2 and rounds to 6. At 43 it is
        // 8.15, so 8, even though y has left the slider.
        Press(4, 0);
        Move(43, 90);
        Move(500, 0);

        Assert.Equal(["6", "8", "11"], heard);
    }

    [Fact]
    public void AFrameOfAnInterfaceUnderThePointerAllocatesNothing()
    {
        ShowList();
        // The press and the first move come before the count, so what starting a drag allocates is
        // left out of it.
        Press(0, 0);
        Move(0, 20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int y = 0; y < 100; y++)
            Move(0, y);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Button NewButton(string name)
    {
        var button = Plain(100, 100).Attach(new Button());
        button.onClick.Bind(() => heard.Add(name));
        return button;
    }

    // Six rows of 100 in a view of 300. Each has a relay for presses alone, which must not keep the drag from the list.
    private ScrollView ShowList()
    {
        var content = Box.Create(new ColumnLayout()).Box;
        for (int row = 0; row < 6; row++)
        {
            content.Holding(NewButton($"row {row}").Attach(new PointerRelay()).As(out var relay));
            relay.Down.Bind(_ => { });
        }

        Show(0, Plain(100, 300).Attach(new ScrollView { content = content }).Holding(content).As(out var list));
        return list;
    }
}
