namespace Ashvale.Game.Scenes;

/// <summary>Heightens the rows of a scrolling grid until so many of them fill the view, and never lowers them.</summary>
public sealed class RowsFillView : Component
{
    public required ScrollView view;
    public required int rows;

    private GridLayout grid = null!;
    private float leastHeight;

    protected override void OnWake()
    {
        grid = view.content.Get<GridLayout>();
        leastHeight = grid.cell.Y;
    }

    protected override void OnFrame() =>
        grid.cell.Y = Math.Max(leastHeight, MathF.Floor((view.Box.Height + grid.spacing.Y) / rows - grid.spacing.Y));
}
