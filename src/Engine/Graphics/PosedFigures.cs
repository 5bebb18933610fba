using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// Pictures of whole poses of crowd figures, each made once and then drawn as one image, so that a large crowd is a few hundred
/// images rather than thousands of limbs. A pose that is missing is drawn from its parts in that frame and made before the next.
/// All poses share one texture; when it is full it is emptied, and the poses still in use come back over the next frames.
/// </summary>
internal static class PosedFigures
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
    private static readonly Painter Painter = new();
    private static SKSurface? surface;
    private static SKImage? texture;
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

        painter.Draw(texture, posed.Area, posed.ToArt * matrix, tint);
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

        // With no snapshot alive, drawing on the surface does not copy it.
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
        texture = surface.Snapshot();
    }

    private static bool MakeSurface(GRContext? gpu)
    {
        if (surface is not null)
            return true;

        // A late battle shows some five hundred poses over a few seconds, of about a hundred pixels square at 720p.
        int most = gpu?.MaxTextureSize ?? 8192, grow = Screen.Scale > 1.25f ? 2 : 1;
        var format = new SKImageInfo(Math.Min(most, 4096 * grow), Math.Min(most, 3072 * grow));
        surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format);
        (Shelves.Width, Shelves.Height) = (format.Width, format.Height);
        surface?.Canvas.Clear();
        return surface is not null;
    }

    /// <summary>Draws a pose on the texture. False if a part's image is not ready; a null pose if the texture is full.</summary>
    private static bool Make(Request request, out Posed? posed)
    {
        posed = Posed.FromParts;
        float scale = request.Scale;
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var (cutout, matrix, _) in request.Parts)
        {
            if (cutout.SharpAt(ScaleOf(matrix) * scale) is not { } raster)
                return false;

            var toArt = raster.ToArt * matrix;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(raster.Area.Width, 0), new(0, raster.Area.Height), new(raster.Area.Width, raster.Area.Height)])
            {
                var point = Vector2.Transform(corner, toArt);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        int width = (int)MathF.Ceiling((high.X - low.X) * scale) + 2, height = (int)MathF.Ceiling((high.Y - low.Y) * scale) + 2;
        if (Math.Max(width, height) > LargestSide * Screen.Scale)
            return true;
        if (Shelves.Reserve(width + Gap, height + Gap) is not { } place)
        {
            posed = null;
            return true;
        }

        var toTexture = new Matrix3x2(scale, 0, 0, -scale, place.X + 1 - low.X * scale, place.Y + 1 + high.Y * scale);
        foreach (var (cutout, matrix, color) in request.Parts)
            Painter.Draw(cutout, matrix * toTexture, new Tint(color));

        posed = new Posed(SKRect.Create(place.X, place.Y, width, height),
            new Matrix3x2(1 / scale, 0, 0, -1 / scale, low.X - 1 / scale, high.Y + 1 / scale));
        return true;
    }

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    private static void Empty(bool keepSurface)
    {
        Poses.Clear();
        Asked.Clear();
        Shelves.Clear();
        texture?.Dispose();
        texture = null;
        if (keepSurface)
        {
            surface?.Canvas.Clear();
            return;
        }

        surface?.Dispose();
        surface = null;
    }

    public enum Outcome { Drawn, FromParts, Unknown }

    /// <summary>Names a pose: the rig, the scale, and every part's place and colour, hashed.</summary>
    public readonly record struct Key(Rig Rig, ulong Hash);

    /// <summary>What a pose is made of, back to front, in the space of the figure's art.</summary>
    public sealed record Request(float Scale, List<(Cutout Cutout, Matrix3x2 Matrix, Color Color)> Parts);

    /// <summary>Where a pose lies in the texture, and the matrix from its pixels to the figure's art.</summary>
    private sealed record Posed(SKRect Area, Matrix3x2 ToArt)
    {
        /// <summary>A pose too large for the texture.</summary>
        public static readonly Posed FromParts = new(SKRect.Empty, Matrix3x2.Identity);
    }
}
