using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>A cutout at one size, in pixels.</summary>
internal sealed class Raster(Cutout owner, SKImage image, float scale, float screenScale, Matrix3x2 toArt, bool isLargest)
{
    /// <summary>An image of its own, or the atlas once it has moved there.</summary>
    public SKImage Image { get; set; } = image;

    /// <summary>Where it lies in <see cref="Image"/>.</summary>
    public SKRect Area { get; private set; } = SKRect.Create(image.Width, image.Height);

    /// <summary>The part of <see cref="Area"/> that is not fully transparent, in the area's own pixels.</summary>
    public SKRectI Visible { get; } = VisibleBounds(image);

    /// <summary>Where its visible part lies in <see cref="Image"/>.</summary>
    public SKRect Shown => SKRect.Create(Area.Left + Visible.Left, Area.Top + Visible.Top, Visible.Width, Visible.Height);

    /// <summary>Light in the atlas has lost its alpha, so that ordinary blending adds it and it needs no batch of its own.</summary>
    public bool NeedsAdding { get; private set; } = owner.IsLight;

    public bool WasOfferedToAtlas { get; set; }
    public int Bytes { get; } = image.Width * image.Height * 4;

    /// <summary>Its pixels to a pixel of art.</summary>
    public float Scale => scale;

    /// <summary>The window's scale that it was made for.</summary>
    public float ScreenScale => screenScale;

    /// <summary>From its pixels to the art's space.</summary>
    public Matrix3x2 ToArt => toArt;

    /// <summary>No larger image of this cutout is made; beyond it the art is magnified.</summary>
    public bool IsLargest => isLargest;

    public long LastDrawn { get; set; } = RasterCache.Frame;

    /// <summary>Hands the pixels to the graphics card, so that they are not kept twice.</summary>
    public void Upload(GRContext gpu)
    {
        if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    /// <summary>Gives up the image of its own for a place in the atlas.</summary>
    public void MoveTo(SKPointI place)
    {
        Image.Dispose();
        (Area, NeedsAdding) = (SKRect.Create(place, Area.Size), false);
    }

    /// <summary>Has the cutout make this size anew when it is next needed.</summary>
    public void Forget() => owner.Rasters.Remove(this);

    public void Release()
    {
        Forget();
        Image.Dispose();
    }

    /// <summary>
    /// The smallest rectangle that holds every pixel of an image that is not fully transparent; the whole image if its pixels
    /// cannot be read. Premultiplied, such a pixel is all zeros.
    /// </summary>
    internal static SKRectI VisibleBounds(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != sizeof(uint))
            return SKRectI.Create(image.Width, image.Height);

        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        int stride = pixmap.RowBytes / sizeof(uint);
        int left = image.Width, right = 0, top = image.Height, bottom = 0;
        for (int y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * stride, image.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
