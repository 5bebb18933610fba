namespace Ashvale.Engine.Interface;

/// <summary>
/// Where a box hangs in its parent, in fractions of the parent from its lower left corner. On an axis where
/// <see cref="Min"/> and <see cref="Max"/> differ, the box stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);

    public static readonly Anchor Whole = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;
    public Vector2 Span => Max - Min;

    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
