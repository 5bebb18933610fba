namespace Ashvale.Game.Battle.World;

/// <summary>A bar in the world that is filled from the left, inside a frame.</summary>
public class WorldBar : Drawable
{
    public const float FrameWidth = 2;

    /// <summary>Of the filled part when it is full, in world units.</summary>
    public Vector2 size = new(0.8f, 0.06f);

    public float fill = 1;
    public Color frameColor = Color.Black;

    public override void Paint(Painter painter, in Matrix3x2 matrix, in Tint tint)
    {
        var full = Rect.Around(Vector2.Zero, size * Art.PixelsPerUnit);
        var filled = full with { Max = full.Max with { X = Maths.Lerp(full.Left + 1, full.Right, fill) } };
        painter.Fill(full.Grown(FrameWidth), full.Height / 2 + FrameWidth, matrix, frameColor);
        painter.Fill(filled, full.Height / 2, matrix, tint.Color);
    }
}
