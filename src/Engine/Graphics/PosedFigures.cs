using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// Pictures of whole poses of crowd figures, each made once and then drawn as one image, so that a large crowd is a few hundred
/// images rather than thousands of limbs. A pose that is missing is drawn from its parts in that frame and made before the next.
/// All poses share one texture; when it is full it is emptied, and the poses still in use come back over the next frames.
/// On the CPU the texture is memory that comes clear, and of which only the rows that poses fill are ever touched; a frame still
/// being played back may read it while new poses are made beside what it shows.
/// </summary>
internal static unsafe class PosedFigures
{
    /// <summary>From so many crowd figures in view, they are drawn from poses.</summary>
    public const int CrowdSize = 40;

    /// <summary>How often a crowd's clips change pose. Poses in between are never shown, so that there are few to make.</summary>
    public const float PosesPerSecond = 30;

    /// <summary>A larger pose, in pixels at the window's scale, is always drawn from its parts.</summary>
    private const float LargestSide = 300;

    private const int Gap = 2;

    /// <summary>
    /// A texture that fills up again this soon after it was emptied is too small for what is shown, for instance when code poses
    /// figures afresh every frame; then the crowd is drawn from its parts for a while.
    /// </summary>
    private const int RefilledTooSoon = 120, FramesFromParts = 600;

    private static readonly Dictionary<Key, Posed?> Poses = [];
    private static readonly List<(Key Key, Request Request)> Asked = [];
    private static readonly Shelves Shelves = new();
    private static readonly Painter Painter = new() { IsOverOpaque = false };
    private static SKSurface? surface;
    private static SKImage? texture;
    private static SKData? memory;
    private static int crowdInView, crowdLastFrame;
    private static SceneObject? scene;
    private static float madeAtScale;
    private static GRContext? madeWith;
    private static long emptiedAt = long.MinValue / 2, fromPartsUntil;

    static PosedFigures() => ProcessState.OnReset(() => Empty(keepSurface: false));

    public static bool IsCrowded => crowdLastFrame >= CrowdSize && RasterCache.Frame >= fromPartsUntil;

    /// <summary>How many poses there are.</summary>
    public static int Count => Poses.Count - Asked.Count;

    public static void CountInView() => crowdInView++;

    /// <summary>Whether the frame just drawn would look different drawn again, now that poses have been asked for.</summary>
    public static bool WantsAnotherFrame => Asked.Count > 0 || crowdInView >= CrowdSize != IsCrowded;

    /// <summary>Draws a pose if there is a picture of it.</summary>
    /// <returns><see cref="Outcome.Unknown"/> when the caller is to <see cref="Ask"/> for it; in all but
    /// <see cref="Outcome.Drawn"/> the caller draws the pose from its parts.</returns>
    public static Outcome Draw(Painter painter, in Key key, in Matrix3x2 matrix, in Tint tint)
    {
        if (!Poses.TryGetValue(key, out var posed))
            return Outcome.Unknown;
        if (posed is null || texture is null || posed.Area.IsEmpty)
            return Outcome.FromParts;

        painter.Draw(texture, posed.Area, posed.Shown, posed.ToArt * matrix, tint);
        return Outcome.Drawn;
    }

    /// <summary>Has a pose made before the next frame.</summary>
    public static void Ask(in Key key, Request request)
    {
        if (Poses.TryAdd(key, null))
            Asked.Add((key, request));
    }

    /// <summary>Makes the poses asked for in the last frame; in the window only for as long as a frame can spare.</summary>
    public static void BeginFrame(GRContext? gpu)
    {
        (crowdLastFrame, crowdInView) = (crowdInView, 0);
        if (scene != SceneDirector.Root || madeAtScale != Screen.Scale || madeWith != gpu)
        {
            Empty(keepSurface: false);
            (scene, madeAtScale, madeWith) = (SceneDirector.Root, Screen.Scale, gpu);
        }

        if (Asked.Count == 0 || !MakeSurface(gpu))
            return;

        // With no snapshot alive, drawing on the surface does not copy it. The CPU's texture is never a snapshot.
        bool onCpu = memory is not null;
        if (!onCpu)
            texture?.Dispose();
        Painter.Canvas = surface!.Canvas;
        int made = 0;
        for (; made < Asked.Count && RasterCache.HasTimeForNewImage(); made++)
        {
            var (key, request) = Asked[made];
            if (!Make(request, out var posed))
            {
                Poses.Remove(key);
                continue;
            }

            if (posed is null)
            {
                // The texture is full: it starts again, and what is still in use is asked for again.
                if (RasterCache.Frame - emptiedAt < RefilledTooSoon)
                    fromPartsUntil = RasterCache.Frame + FramesFromParts;
                emptiedAt = RasterCache.Frame;
                Empty(keepSurface: true);
                break;
            }

            Poses[key] = posed;
        }

        for (int i = made; i < Asked.Count; i++)
            Poses.Remove(Asked[i].Key);
        Asked.Clear();
        if (!onCpu && surface is not null)
            texture = surface.Snapshot();
    }

    private static bool MakeSurface(GRContext? gpu)
    {
        if (surface is not null)
            return true;

        // A late battle shows some five hundred poses over a few seconds, of about a hundred pixels square at 720p.
        int most = gpu?.MaxTextureSize ?? 8192, grow = Screen.Scale > 1.25f ? 2 : 1;
        var format = new SKImageInfo(Math.Min(most, 4096 * grow), Math.Min(most, 3072 * grow));
        (Shelves.Width, Shelves.Height) = (format.Width, format.Height);
        if (gpu is not null)
        {
            surface = SKSurface.Create(gpu, budgeted: false, format);
            surface?.Canvas.Clear();
            return surface is not null;
        }

        // The memory goes when the last image of it does, which may be in a frame still being played back.
        nint pixels = (nint)NativeMemory.AllocZeroed((nuint)format.BytesSize64);
        memory = SKData.Create(pixels, format.BytesSize, (address, _) => NativeMemory.Free((void*)address));
        surface = SKSurface.Create(format, pixels, format.RowBytes);
        texture = SKImage.FromPixels(format, memory, format.RowBytes);
        if (surface is not null && texture is not null)
            return true;
        Empty(keepSurface: false);
        return false;
    }

    /// <summary>Draws a pose on the texture. False if a part's image is not ready; a null pose if the texture is full.</summary>
    private static bool Make(Request request, out Posed? posed)
    {
        posed = Posed.FromParts;
        float scale = request.Scale;
        Bounds whole = new(), shown = new();
        foreach (var (cutout, matrix, _) in request.Parts)
        {
            if (cutout.SharpAt(ScaleOf(matrix) * scale) is not { } raster)
                return false;

            var partToArt = raster.ToArt * matrix;
            whole.Add(SKRect.Create(raster.Area.Size), partToArt);
            // A part is drawn smoothly, so what it leaves on the texture may reach a pixel beyond what it shows.
            if (!raster.Visible.IsEmpty)
                shown.Add(SKRect.Inflate(raster.Visible, 1, 1), partToArt);
        }

        var (low, high) = (whole.Low, whole.High);
        int width = (int)MathF.Ceiling((high.X - low.X) * scale) + 2, height = (int)MathF.Ceiling((high.Y - low.Y) * scale) + 2;
        if (Math.Max(width, height) > LargestSide * Screen.Scale)
            return true;

        // The pose's pixels as if all of it were kept, and of them the rectangle that can hold anything but transparency.
        var inPose = new SKRectI(
            Math.Max(0, (int)MathF.Floor(1 + (shown.Low.X - low.X) * scale)), Math.Max(0, (int)MathF.Floor(1 + (high.Y - shown.High.Y) * scale)),
            Math.Min(width, (int)MathF.Ceiling(1 + (shown.High.X - low.X) * scale)), Math.Min(height, (int)MathF.Ceiling(1 + (high.Y - shown.Low.Y) * scale)));
        var toArt = new Matrix3x2(1 / scale, 0, 0, -1 / scale, low.X - 1 / scale, high.Y + 1 / scale);
        if (inPose.Width <= 0 || inPose.Height <= 0)
        {
            posed = new Posed(SKRect.Create(width, height), SKRect.Empty, toArt);
            return true;
        }

        // Only that rectangle is kept, with a ring of clear pixels for smooth drawing; the rest would lie beyond its place.
        if (Shelves.Reserve(inPose.Width + 2 + Gap, inPose.Height + 2 + Gap) is not { } place)
        {
            posed = null;
            return true;
        }

        var area = SKRect.Create(place.X + 1 - inPose.Left, place.Y + 1 - inPose.Top, width, height);
        var toTexture = new Matrix3x2(scale, 0, 0, -scale, area.Left + 1 - low.X * scale, area.Top + 1 + high.Y * scale);
        foreach (var (cutout, matrix, color) in request.Parts)
            Painter.Draw(cutout, matrix * toTexture, new Tint(color));

        posed = new Posed(area, SKRect.Create(place.X + 1, place.Y + 1, inPose.Width, inPose.Height), toArt);
        return true;
    }

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    private static void Empty(bool keepSurface)
    {
        Poses.Clear();
        Asked.Clear();
        Shelves.Clear();
        // What the CPU's surface has drawn may still be read, so it is not cleared but let go.
        if (keepSurface && memory is null)
        {
            texture?.Dispose();
            texture = null;
            surface?.Canvas.Clear();
            return;
        }

        texture?.Dispose();
        surface?.Dispose();
        memory?.Dispose();
        (texture, surface, memory) = (null, null, null);
    }

    public enum Outcome { Drawn, FromParts, Unknown }

    /// <summary>Names a pose: the rig, the scale, and every part's place and colour, hashed.</summary>
    public readonly record struct Key(Rig Rig, ulong Hash);

    /// <summary>What a pose is made of, back to front, in the space of the figure's art.</summary>
    public sealed record Request(float Scale, List<(Cutout Cutout, Matrix3x2 Matrix, Color Color)> Parts);

    /// <summary>
    /// Where a pose lies in the texture, as if the whole of it were kept; the part of that which is kept and may show; and the
    /// matrix from the pixels of the whole to the figure's art.
    /// </summary>
    private sealed record Posed(SKRect Area, SKRect Shown, Matrix3x2 ToArt)
    {
        /// <summary>A pose too large for the texture.</summary>
        public static readonly Posed FromParts = new(SKRect.Empty, SKRect.Empty, Matrix3x2.Identity);
    }

    /// <summary>The least and the most of the corners of rectangles carried into the art's space.</summary>
    private struct Bounds()
    {
        public Vector2 Low = new(float.MaxValue), High = new(float.MinValue);

        public void Add(SKRect rect, in Matrix3x2 matrix)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Left, rect.Bottom), new(rect.Right, rect.Bottom)])
            {
                var point = Vector2.Transform(corner, matrix);
                (Low, High) = (Vector2.Min(Low, point), Vector2.Max(High, point));
            }
        }
    }
}
