namespace Ashvale.Engine.Graphics;

/// <summary>
/// How the view lies in the window. It is at least 1280×720 interface units around the origin and grows with the window's
/// shape up to 21:9 or 4:3; beyond that the window gets bars.
/// </summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(1280, 720);
    public static readonly Vector2 Largest = new(1680, 960);

    static Screen() => ProcessState.OnReset(() => Resize(1280, 720));

    public static Vector2 PixelSize { get; private set; } = Reference;

    /// <summary>The view in interface units.</summary>
    public static Vector2 Size { get; private set; } = Reference;

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>From interface units to window pixels.</summary>
    public static Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, PixelSize.X / 2, PixelSize.Y / 2);

    public static void Resize(int width, int height)
    {
        PixelSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        Scale = Math.Min(PixelSize.X / Reference.X, PixelSize.Y / Reference.Y);
        Size = Vector2.Min(PixelSize / Scale, Largest);
    }

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - PixelSize / 2) * new Vector2(1, -1) / Scale;
}
