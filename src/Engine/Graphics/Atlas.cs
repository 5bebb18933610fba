using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// One texture that holds the small images of the world, so that a crowd of figures reaches the graphics card as a few batches
/// instead of one for every limb. Images move in on the frame after they were first drawn.
/// </summary>
internal sealed class Atlas
{
    private const int Gap = 1;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private static readonly SKPaint CopyAsLight = new()
    {
        BlendMode = SKBlendMode.Src,
        ColorFilter = SKRuntimeEffect.CreateColorFilter("half4 main(half4 c) { return half4(c.rgb, 0); }", out _).ToColorFilter(),
    };

    private readonly List<Raster> waiting = [];
    private readonly List<Raster> packed = [];
    private readonly Shelves shelves = new();
    private SKSurface? surface;
    private SKImage? texture;

    /// <summary>The scene in which the atlas ran out of room. Until the scene changes, latecomers keep textures of their own.</summary>
    private SceneObject? filledIn;

    public void Offer(Raster raster)
    {
        raster.WasOfferedToAtlas = true;
        if (Math.Max(raster.Area.Width, raster.Area.Height) <= 200 * raster.ScreenScale)
            waiting.Add(raster);
    }

    public void Update(GRContext? gpu)
    {
        if (filledIn is { IsDestroyed: true })
            Empty();
        if (gpu is not null && waiting.Count > 0 && filledIn is null)
            Pack(gpu);
        waiting.Clear();
    }

    private void Pack(GRContext gpu)
    {
        if (surface is null)
        {
            shelves.Width = shelves.Height = Math.Min(gpu.MaxTextureSize, Screen.Scale > 1.25f ? 4096 : 2048);
            surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(shelves.Width, shelves.Height, SKColorType.Rgba8888));
            if (surface is null)
                return;
            surface.Canvas.Clear();
        }

        // With no snapshot alive, drawing on the surface does not copy it.
        texture?.Dispose();
        foreach (var raster in waiting)
        {
            if (shelves.Reserve((int)raster.Area.Width + Gap, (int)raster.Area.Height + Gap) is not { } place)
            {
                filledIn = SceneDirector.Root;
                break;
            }

            surface.Canvas.DrawImage(raster.Image, place.X, place.Y, SKSamplingOptions.Default, raster.NeedsAdding ? CopyAsLight : Copy);
            RasterCache.Remove(raster);
            raster.MoveTo(place);
            packed.Add(raster);
        }

        texture = surface.Snapshot();
        foreach (var raster in packed)
            raster.Image = texture;
    }

    private void Empty()
    {
        foreach (var raster in packed)
            raster.Forget();
        packed.Clear();
        shelves.Clear();
        texture?.Dispose();
        surface?.Dispose();
        (texture, surface, filledIn) = (null, null, null);
    }
}
