/*
 * Shows small trees of boxes and compares the rectangles that layout gives them with values worked
 * out by hand. Coordinates start at the middle of the window and y points up, so a window 720 high
 * runs from -360 to 360. A change to a box or to the window is followed by a step before the
 * rectangles are read again.
 */
namespace Ashvale.Engine.Tests.Interface;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void AnchoredBoxesFollowTheShapeOfTheWindow()
    {
        var corner = Plain(100, 50).At(Anchor.TopRight, -10, -20);
        var sheet = Box.Create("Sheet").Fill(new Insets(Left: 40, Bottom: 60));
        Show(0, corner, sheet);
        // The right edge is 640 - 10 = 630 and the top 360 - 20 = 340, which puts the left at 530
        // and the bottom at 290.
        Assert.Equal(Area(530, 290, 100, 50), corner.ScreenRect);

        Screen.Resize(1600, 720);
        Step();

        Assert.Equal(Area(690, 290, 100, 50), corner.ScreenRect);
        Assert.Equal(Area(-760, -300, 1560, 660), sheet.ScreenRect);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpAroundInactiveChildren()
    {
        Box first = Plain(100, 20), one = Box.Create("One").Grow(), three = Box.Create("Three").Grow(3);
        Show(0, Plain(540, 100).With(new RowLayout { spacing = 10, padding = 10 }).Holding(first, one, three));
        // Within the padding 520 is left. Less 100 for the first box and two gaps of 10, 400 is
        // spare, shared 1 to 3, so One gets 100.
        Assert.Equal([Area(-260, -10, 100, 20), Area(-150, -40, 100, 80)], [first.ScreenRect, one.ScreenRect]);

        first.Owner.Active = false;
        Step();

        // With the first box and its gap gone, 510 is shared in four parts of 127.5.
        Assert.Equal(Area(-260, -40, 127.5f, 80), one.ScreenRect);
        Assert.Equal(260, three.ScreenRect.Right);
    }

    [Fact]
    public void AColumnIsAsTallAsItsGridAndItsWrappedText()
    {
        var label = Box.Create(new Label { Text = "Short" });
        var grid = Box.Create(new GridLayout { cell = new Vector2(90, 50), spacing = new Vector2(10) });
        grid.Holding(Plain(1, 1), Plain(1, 1), Plain(1, 1).As(out var third));
        var column = Box.Create(new ColumnLayout()).Wide(200).Holding(label, grid);
        Show(0, column);
        // Two cells and a gap take 190 of the 200, so the third cell wraps: 50 + 10 + 50 = 110,
        // under a text line of about 24.
        Assert.Equal(24 + 110, column.Box.Height, 1f);

        label.Text = "A sentence that needs two lines";
        Step();

        Assert.Equal(48 + 110, column.Box.Height, 1f);
        // The 10 left over is split on both sides, so the second row starts at -100 + 5.
        Assert.Equal(new Vector2(-95, column.Box.ScreenRect.Bottom), third.ScreenRect.Min);
    }

    [Fact]
    public void ABoxOnLoanKeepsItsSizeAndPlaceAndComesHomeToItsOwn()
    {
        var row = Box.Create("Row").Fill(5);
        var slot = Plain(300, 80).At(Anchor.TopLeft).Holding(row);
        var overlay = Show(1);
        Show(0, slot);
        var atHome = row.ScreenRect;

        row.Owner.SetParent(overlay.Owner);
        // The slot moves while its row is away, so the row must ignore it now and follow it once
        // home.
        slot.AnchoredPosition = new Vector2(100, 0);
        Step();
        Assert.Equal(atHome, row.ScreenRect);

        row.Owner.SetParent(slot.Owner);
        Step();
        Assert.Equal(slot.ScreenRect.Grown(-5), row.ScreenRect);
    }

    private static Rect Area(float left, float bottom, float width, float height) =>
        new(new Vector2(left, bottom), new Vector2(left + width, bottom + height));
}
