namespace Ashvale.Engine.Interface;

/// <summary>Children in equal cells, row by row from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size of a cell. With a width of 0 the columns share the grid's width.</summary>
    public Vector2 cell = new(100);

    public Vector2 spacing;

    /// <summary>With 0 there are as many as fit.</summary>
    public int columns;

    /// <summary>Where the block of columns stands in the grid's width.</summary>
    public Alignment alignment = Alignment.Center;

    internal override float MeasureWidth() => Extent(columns > 0 ? columns : Items.Count, cell.X, spacing.X) + padding.Total.X;

    internal override float MeasureHeight(float width)
    {
        int perRow = ColumnsIn(width - padding.Total.X);
        return Extent((Items.Count + perRow - 1) / perRow, cell.Y, spacing.Y) + padding.Total.Y;
    }

    internal override void Arrange()
    {
        var area = padding.Shrink(Box.Rect);
        int perRow = ColumnsIn(area.Width), index = 0;
        var size = cell.X > 0 ? cell : cell with { X = (area.Width + spacing.X) / perRow - spacing.X };
        var corner = new Vector2(area.Left + Offset(alignment, area.Width - Extent(perRow, size.X, spacing.X)), area.Top);
        foreach (var item in Items)
        {
            var (row, column) = Math.DivRem(index++, perRow);
            item.PlaceInSlot(corner + new Vector2(column, -row) * (size + spacing), size);
        }
    }

    private static float Extent(int count, float size, float gap) => Math.Max(0, count * (size + gap) - gap);

    private int ColumnsIn(float width) =>
        Math.Max(1, columns > 0 || cell.X <= 0 ? columns : (int)((width + spacing.X) / (cell.X + spacing.X)));
}
