/*
 * Lines up the boxes of a row or a column: the measure methods work out how much room the children
 * want, and Arrange puts each child in its slot inside the padding. A row first divides its width
 * in Share, and both its height and its placement use that result, so a child is measured at the
 * width it will get. A column needs no such step, since the width of one child does not depend on
 * the others.
 */
namespace Ashvale.Engine.Interface;

/// <summary>A row or a column. Across the line, a child without a size of its own is stretched.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float spacing;

    /// <summary>Where the children stand along the line when none of them grows.</summary>
    public Alignment along = Alignment.Start;

    /// <summary>Where a child with a size of its own stands across the line.</summary>
    public Alignment across = Alignment.Center;

    /// <summary>
    /// Three items with a spacing of 8 have gaps of 16. The Max keeps an empty line from counting
    /// -8.
    /// </summary>
    private protected float Gaps => spacing * Math.Max(0, Items.Count - 1);
}

/// <summary>Children from left to right. When they do not fit, those of automatic width give way.</summary>
public sealed class RowLayout : LineLayout
{
    internal override float MeasureWidth()
    {
        float width = padding.Total.X + Gaps;
        foreach (var item in Items)
            width += item.MeasureWidth();
        return width;
    }

    internal override float MeasureHeight(float width)
    {
        var shares = Share(width - padding.Total.X);
        float height = 0;
        foreach (var item in Items)
            height = Math.Max(height, item.MeasureHeight(shares.WidthOf(item)));
        return height + padding.Total.Y;
    }

    internal override void Arrange()
    {
        var area = padding.Shrink(Box.Rect);
        var shares = Share(area.Width);
        float x = area.Left + Offset(along, shares.Spare);
        foreach (var item in Items)
        {
            float width = shares.WidthOf(item);
            float height = item.HasOwnHeight ? item.MeasureHeight(width) : area.Height;
            // Y points up, so the way down from the top edge is subtracted.
            item.PlaceInSlot(new Vector2(x, area.Top - Offset(across, area.Height - height)), new Vector2(width, height));
            x += width + spacing;
        }
    }

    private Shares Share(float room)
    {
        float growth = 0, yielding = 0;
        room -= Gaps;
        foreach (var item in Items)
        {
            growth += item.grow;
            // A growing child claims nothing here, and is given its share of what the others
            // leave.
            float width = item.grow > 0 ? 0 : item.MeasureWidth();
            room -= width;
            yielding += item.HasOwnWidth ? 0 : width;
        }

        // Take a room of 300 for one child with its own width of 100 and two automatic ones of
        // 150. They lack 100, so the squeeze is 1 - 100 / 300 and each automatic child gets 100.
        // If a squeeze of 0 is still not enough, the shortage becomes a negative Spare, which
        // shifts a centred or end-aligned row out past the left edge.
        if (room < 0)
            return new Shares(0, yielding > 0 ? Maths.Clamp01(1 + room / yielding) : 1, Math.Min(0, room + yielding));
        return growth > 0 ? new Shares(room / growth, 1, 0) : new Shares(0, 1, room);
    }

    private readonly record struct Shares(float PerGrowth, float Squeeze, float Spare)
    {
        public float WidthOf(Box item) => item.grow > 0 ? item.grow * PerGrowth : item.MeasureWidth() * (item.HasOwnWidth ? 1 : Squeeze);
    }
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    internal override float MeasureWidth()
    {
        float width = 0;
        foreach (var item in Items)
            width = Math.Max(width, item.MeasureWidth());
        return width + padding.Total.X;
    }

    internal override float MeasureHeight(float width)
    {
        float height = padding.Total.Y + Gaps;
        foreach (var item in Items)
            height += item.MeasureHeight(WidthOf(item, width - padding.Total.X));
        return height;
    }

    internal override void Arrange()
    {
        var area = padding.Shrink(Box.Rect);
        float spare = area.Height - Gaps, growth = 0;
        foreach (var item in Items)
        {
            growth += item.grow;
            spare -= item.grow > 0 ? 0 : item.MeasureHeight(WidthOf(item, area.Width));
        }

        float y = area.Top - (growth > 0 ? 0 : Offset(along, spare));
        foreach (var item in Items)
        {
            float width = WidthOf(item, area.Width);
            // With 120 to spare and growths of 1 and 3, the heights are 30 and 90. An overfull
            // column is not squeezed: its growing children get 0 and the others keep their height.
            float height = item.grow > 0 ? Math.Max(0, spare) * item.grow / growth : item.MeasureHeight(width);
            item.PlaceInSlot(new Vector2(area.Left + Offset(across, area.Width - width), y), new Vector2(width, height));
            y -= height + spacing;
        }
    }

    private static float WidthOf(Box item, float room) => item.HasOwnWidth ? item.MeasureWidth() : room;
}
