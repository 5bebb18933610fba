using SkiaSharp;

namespace Ashvale.Engine.Interface;

/// <summary>Something drawn in a box, under the box's children. A disabled graphic is neither drawn nor hit.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Multiplies a picture or a panel; for a label, the colour of what no tag colours.</summary>
    public Color color = Color.White;

    public bool catchesPointer;
    public FillDirection fillDirection = FillDirection.Right;

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float fillAmount = 1;

    /// <summary>The width that an automatic box takes for this graphic.</summary>
    internal virtual float NaturalWidth => 0;

    internal virtual float NaturalHeight(float width) => 0;

    internal override void OnAdded()
    {
        base.OnAdded();
        Box.Graphics = [.. Box.Graphics, this];
    }

    /// <summary>Draws around the origin of a canvas whose y points down.</summary>
    internal void Draw(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (fillAmount >= 1)
            Paint(canvas, size, opacity);
        else if (fillAmount > 0)
            PaintPart(canvas, size, opacity);
    }

    /// <summary>The matrix that leads to window pixels from the middle of the box, with y up.</summary>
    private protected static Matrix3x2 ToPixels(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return new Matrix3x2(matrix.ScaleX, matrix.SkewY, -matrix.SkewX, -matrix.ScaleY, matrix.TransX, matrix.TransY);
    }

    private protected abstract void Paint(SKCanvas canvas, Vector2 size, float opacity);

    private protected virtual void PaintPart(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (fillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            float sweep = fillAmount * 360, start = fillDirection == FillDirection.Clockwise ? 0 : 360 - sweep;
            PaintSector(canvas, size, opacity, start, Math.Min(sweep, 180));
            if (sweep > 180)
                PaintSector(canvas, size, opacity, start + 180, sweep - 180);
            return;
        }

        canvas.Save();
        canvas.ClipRect(FilledPart(size));
        Paint(canvas, size, opacity);
        canvas.Restore();
    }

    private protected SKRect FilledPart(Vector2 size)
    {
        var (half, empty) = (size / 2, size * (1 - fillAmount));
        return fillDirection switch
        {
            FillDirection.Right => new SKRect(-half.X, -half.Y, half.X - empty.X, half.Y),
            FillDirection.Left => new SKRect(-half.X + empty.X, -half.Y, half.X, half.Y),
            FillDirection.Up => new SKRect(-half.X, -half.Y + empty.Y, half.X, half.Y),
            _ => new SKRect(-half.X, -half.Y, half.X, half.Y - empty.Y),
        };
    }

    // A sector of up to half a turn is where two half planes meet, which needs no path to be built.
    private void PaintSector(SKCanvas canvas, Vector2 size, float opacity, float start, float sweep)
    {
        float reach = size.Length();
        canvas.Save();
        canvas.RotateDegrees(start);
        canvas.ClipRect(new SKRect(0, -reach, reach, reach));
        canvas.RotateDegrees(sweep);
        canvas.ClipRect(new SKRect(-reach, -reach, 0, reach));
        canvas.RotateDegrees(-start - sweep);
        Paint(canvas, size, opacity);
        canvas.Restore();
    }
}

/// <summary>Which way a graphic grows as its fill amount rises. The two round ways start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
