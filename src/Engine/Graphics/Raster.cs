using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>A cutout at one size, in pixels.</summary>
internal sealed class Raster(Cutout owner, SKImage image, float scale, float screenScale, Matrix3x2 toArt, bool isLargest)
{
    public SKImage Image { get; private set; } = image;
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

    public void Release()
    {
        owner.Rasters.Remove(this);
        Image.Dispose();
    }
}
