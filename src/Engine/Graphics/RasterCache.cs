using System.Diagnostics;
using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>Keeps the rasterised art within a budget that grows with the window, freeing what has been out of sight the longest.</summary>
internal static class RasterCache
{
    private const float BudgetBytesAt720p = 30 * 1024 * 1024;

    /// <summary>A scene's first frames are behind the curtain, where being complete matters more than being smooth.</summary>
    private const int OpeningFrames = 12;

    private static readonly List<Raster> All = [];
    private static GRContext? gpu;
    private static long bytes;
    private static long? firstAskedAt;
    private static SceneObject? scene;
    private static long sceneBegan;

    public static Atlas Atlas { get; } = new();

    /// <summary>Counts drawn frames.</summary>
    public static long Frame { get; private set; }

    /// <summary>Whether an image of the wrong size may be drawn for a few frames. True in the window, false for pictures.</summary>
    public static bool MayStandIn { get; private set; }

    /// <summary>A frame has a little time for new images, from the first asking; the rest wait for the next frame.</summary>
    public static bool HasTimeForNewImage() =>
        !MayStandIn || Stopwatch.GetElapsedTime(firstAskedAt ??= Stopwatch.GetTimestamp()) < TimeForNewImages;

    private static TimeSpan TimeForNewImages => TimeSpan.FromMilliseconds(Frame - sceneBegan <= OpeningFrames ? 20 : 4);

    public static void Add(Raster raster)
    {
        if (gpu is not null)
            raster.Upload(gpu);
        All.Add(raster);
        bytes += raster.Bytes;
    }

    public static void Remove(Raster raster)
    {
        All.Remove(raster);
        bytes -= raster.Bytes;
    }

    public static void BeginFrame(SKCanvas canvas, bool mayStandIn)
    {
        (gpu, MayStandIn, firstAskedAt) = (canvas.Context as GRContext, mayStandIn, null);
        if (scene != SceneDirector.Root)
            (scene, sceneBegan) = (SceneDirector.Root, Frame);
        Atlas.Update(gpu);
        PosedFigures.BeginFrame(gpu);
        float budget = BudgetBytesAt720p * Math.Max(1, Screen.Scale * Screen.Scale);
        if (bytes > budget)
            ShrinkTo(budget * 0.8f);
        Frame++;
    }

    private static void ShrinkTo(float budget)
    {
        All.Sort(static (first, second) => second.LastDrawn.CompareTo(first.LastDrawn));
        while (bytes > budget && All[^1] is var oldest && oldest.LastDrawn < Frame)
        {
            All.RemoveAt(All.Count - 1);
            bytes -= oldest.Bytes;
            oldest.Release();
        }
    }
}
