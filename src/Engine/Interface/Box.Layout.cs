/*
 * Places boxes from the top of the tree down, each parent before its children. A box gets its size
 * and origin from its anchors or from a slot of its parent's layout group, and both ways end in
 * Settle. LayOutChildren then arranges its group, if it has one, and goes on below.
 */
namespace Ashvale.Engine.Interface;

// Widths are settled before heights, because the height of a text depends on its width.
public sealed partial class Box
{
    /// <summary>
    /// NaN in sizeOffset means that no size was set on that axis.
    /// </summary>
    internal bool HasOwnWidth => !float.IsNaN(sizeOffset.X) || FitsWidth;
    internal bool HasOwnHeight => !float.IsNaN(sizeOffset.Y) || FitsHeight;
    internal bool TakesPartInLayout => Owner.Active && !ignoresLayout && loan is null;

    private bool FitsWidth => Fitter is { Enabled: true, fitsWidth: true };
    private bool FitsHeight => Fitter is { Enabled: true, fitsHeight: true };

    /// <summary>Lays out the whole tree that holds this box now, shown or not, for code that cannot wait for its place.</summary>
    public void LayOutNow()
    {
        var top = this;
        // Climbs to the very top, passing over objects without a box.
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            top = above.Box ?? top;
        top.PlaceByAnchors(Screen.Bounds);
        top.LayOutChildren(evenHidden: true);
    }

    internal float MeasureWidth() => FitsWidth || float.IsNaN(sizeOffset.X) ? ContentWidth() : sizeOffset.X;

    internal float MeasureHeight(float width) => FitsHeight || float.IsNaN(sizeOffset.Y) ? ContentHeight(width) : sizeOffset.Y;

    internal void PlaceByAnchors(Rect area)
    {
        // A box on loan keeps its place, though its children are still laid out.
        if (loan is not null)
            return;

        span = area.Size * Anchor.Span;
        // Without a span the size is measured; otherwise the offset is added to the room. Half of
        // a 400 wide area with an offset of -20 gives 180, and with NaN the full 200.
        float width = Anchor.Span.X == 0 || FitsWidth ? MeasureWidth() : Stretched(span.X, sizeOffset.X);
        float height = Anchor.Span.Y == 0 || FitsHeight ? MeasureHeight(width) : Stretched(span.Y, sizeOffset.Y);
        Settle(area.Min + area.Size * Anchor.Min + span * Pivot, new Vector2(width, height));

        static float Stretched(float room, float offset) => float.IsNaN(offset) ? room : room + offset;
    }

    /// <summary>Takes the place that a layout group gives, by its upper left corner.</summary>
    internal void PlaceInSlot(Vector2 topLeft, Vector2 slotSize)
    {
        span = Vector2.Zero;
        // With y up, the slot lies below its upper left corner: a pivot of (0.5, 0.5) in a 100 by
        // 40 slot is at (50, -20) from it.
        Settle(topLeft + slotSize * (Pivot - Vector2.UnitY), slotSize);
    }

    internal void LayOutChildren(bool evenHidden)
    {
        bool grouped = Layout is { Enabled: true };
        // The group must place its children before the walk below reads their rectangles.
        if (grouped)
            Layout!.Arrange();
        LayOutBelow(Owner, Rect, grouped, evenHidden);
        Scroll?.OnLaidOut();
    }

    // An object without a box hands its parent's rectangle on to its children.
    private static void LayOutBelow(SceneObject parent, Rect area, bool grouped, bool evenHidden)
    {
        var children = parent.ChildSpan;
        foreach (var child in children)
        {
            if (!child.Active)
                continue;

            if (child.Box is not { } box)
            {
                // A group does not reach through an object without a box, so the boxes under it go
                // by their anchors.
                LayOutBelow(child, area, grouped: false, evenHidden);
                continue;
            }

            if (!grouped || box.ignoresLayout)
                box.PlaceByAnchors(area);
            // A box with a disabled canvas is itself placed, but its content is skipped unless
            // hidden boxes are wanted too.
            if (evenHidden || box.Canvas is not { Enabled: false })
                box.LayOutChildren(evenHidden);
        }
    }

    private void Settle(Vector2 newOrigin, Vector2 newSize)
    {
        if (newOrigin != origin)
        {
            // Read before the origin moves and written back after, so the box keeps its offset
            // from its anchor.
            var anchored = AnchoredPosition;
            origin = newOrigin;
            AnchoredPosition = anchored;
        }

        // An offset of -120 in a room of 100 ends at zero, not below.
        size = Vector2.Max(newSize, Vector2.Zero);
        // Stores the fitted size as an offset, so that span plus offset still gives the size: 150
        // in a span of 200 is kept as -50.
        if (FitsWidth)
            sizeOffset.X = size.X - span.X;
        if (FitsHeight)
            sizeOffset.Y = size.Y - span.Y;
    }

    /// <summary>
    /// The widest of the layout and the graphics decides; with neither it is zero.
    /// </summary>
    private float ContentWidth()
    {
        float width = Layout is { Enabled: true } ? Layout.MeasureWidth() : 0;
        foreach (var graphic in Graphics)
            width = Math.Max(width, graphic.NaturalWidth);
        return width;
    }

    private float ContentHeight(float width)
    {
        float height = Layout is { Enabled: true } ? Layout.MeasureHeight(width) : 0;
        foreach (var graphic in Graphics)
            height = Math.Max(height, graphic.NaturalHeight(width));
        return height;
    }
}
