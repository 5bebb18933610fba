namespace Ashvale.Engine.Graphics;

/// <summary>
/// A cut-out figure: art whose named parts are moved by an <see cref="Animator"/> and by code. It is posed only when it is
/// drawn or asked for a part's place, so a figure costs the simulation nothing.
/// </summary>
public sealed class Figure(Art art) : Drawable
{
    /// <summary>The part that every figure has: all of it, pivoting at its origin.</summary>
    public const string Root = "root";

    // Parts swing beyond the view box, so a figure is culled by a wider one.
    private const float SwingMargin = 250;

    private List<FigurePart>? handles;
    private float poseScale;

    /// <summary>
    /// One of a crowd, such as an ordinary enemy or the burst where a shot lands: when many are in view, their clips step a little
    /// more coarsely and each pose is drawn from one picture instead of its parts.
    /// </summary>
    public bool crowd;

    public Art Art { get; set; } = art;

    /// <summary>What moves the figure. An animator that wakes without a figure takes the first one on or below its object.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The handle by which code poses a part, on top of its animation, or hangs something on it.</summary>
    public FigurePart Part(string name)
    {
        foreach (var handle in handles ??= [])
        {
            if (handle.Name == name)
                return handle;
        }

        handles.Add(new FigurePart(name));
        return handles[^1];
    }

    /// <summary>Where a part's pivot is in the world at this moment; the figure's origin if it lacks the part.</summary>
    public Vector2 PositionOf(string part)
    {
        var rig = Art.Rig;
        Span<PlacedPart> placed = stackalloc PlacedPart[rig.Parts.Length];
        Place(rig, Matrix3x2.CreateScale(1 / Art.PixelsPerUnit) * Owner.WorldMatrix, placed);
        int index = Math.Max(0, rig.IndexOf(part));
        return Vector2.Transform(rig.Parts[index].Pivot, placed[index].Matrix);
    }

    public override void Paint(Painter painter, in Matrix3x2 matrix, in Tint tint)
    {
        var rig = Art.Rig;
        if (!WorldRenderer.IsInView(rig.Bounds.Grown(SwingMargin), matrix))
            return;

        bool posed = false;
        if (crowd)
        {
            PosedFigures.CountInView();
            // Light adds up limb by limb, which one picture of the whole would not.
            posed = PosedFigures.IsCrowded && !tint.Additive && Animator?.IsBlending != true;
        }

        Span<PlacedPart> placed = stackalloc PlacedPart[rig.Parts.Length];
        Place(rig, Matrix3x2.Identity, placed, posed ? PosedFigures.PosesPerSecond : 0);
        if (!posed)
        {
            PaintParts(painter, rig, placed, 0, rig.Pieces.Length, matrix, tint);
            return;
        }

        // Runs of plain shapes come from poses; light and what is held on a part are drawn on their own, in their places. A figure
        // that keeps its size is posed at that size, to within a fraction of a pixel, so that its poses are drawn pixel for pixel;
        // one that grows or shrinks shares the poses of the nearest rung meanwhile.
        float scale = PoseScale(MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared())));
        (scale, poseScale) = (scale == poseScale || poseScale == 0 ? scale : Cutout.Rung(scale), scale);
        var pieces = rig.Pieces;
        for (int from = 0, i = 0; i <= pieces.Length; i++)
        {
            if (i < pieces.Length && (pieces[i].Cutout is { IsLight: false } || (pieces[i].Cutout is null && !Holds(placed[pieces[i].Part]))))
                continue;

            PaintRun(painter, rig, placed, from, i, scale, matrix, tint);
            if (i < pieces.Length)
                PaintParts(painter, rig, placed, i, i + 1, matrix, tint);
            from = i + 1;
        }
    }

    private void PaintRun(Painter painter, Rig rig, Span<PlacedPart> placed, int from, int to, float scale, in Matrix3x2 matrix, in Tint tint)
    {
        ulong hash = (ulong)from * 0x9E3779B97F4A7C15 ^ BitConverter.SingleToUInt32Bits(scale);
        int shown = 0;
        for (int i = from; i < to; i++)
        {
            ref var part = ref placed[rig.Pieces[i].Part];
            if (part.Color.A <= 0 || rig.Pieces[i].Cutout is null)
                continue;

            shown++;
            hash = Mix(hash, (ulong)i);
            var (m, c) = (part.Matrix, part.Color);
            hash = Mix(Mix(Mix(hash, Bits(m.M11, m.M12)), Bits(m.M21, m.M22)), Bits(m.M31, m.M32));
            hash = Mix(Mix(hash, Bits(c.R, c.G)), Bits(c.B, c.A));
        }

        if (shown < 2)
        {
            PaintParts(painter, rig, placed, from, to, matrix, tint);
            return;
        }

        var key = new PosedFigures.Key(rig, hash);
        var outcome = PosedFigures.Draw(painter, key, matrix, tint);
        if (outcome == PosedFigures.Outcome.Drawn)
            return;

        if (outcome == PosedFigures.Outcome.Unknown)
        {
            List<(Cutout, Matrix3x2, Color)> parts = [];
            for (int i = from; i < to; i++)
            {
                ref var part = ref placed[rig.Pieces[i].Part];
                if (part.Color.A > 0 && rig.Pieces[i].Cutout is { } cutout)
                    parts.Add((cutout, part.Matrix, part.Color));
            }

            PosedFigures.Ask(key, new PosedFigures.Request(scale, parts));
        }

        PaintParts(painter, rig, placed, from, to, matrix, tint);
    }

    private void PaintParts(Painter painter, Rig rig, Span<PlacedPart> placed, int from, int to, in Matrix3x2 matrix, in Tint tint)
    {
        for (int i = from; i < to; i++)
        {
            var piece = rig.Pieces[i];
            ref var part = ref placed[piece.Part];
            if (part.Color.A <= 0)
                continue;

            var partTint = tint.Times(part.Color);
            if (piece.Cutout is not null)
                painter.Draw(piece.Cutout, part.Matrix * matrix, partTint);
            else if (part.Handle > 0)
                handles![part.Handle - 1].PaintHeld(painter, rig.Parts[piece.Part].Pivot, part.Matrix * matrix, partTint);
        }
    }

    private bool Holds(in PlacedPart part) => part.Handle > 0 && handles![part.Handle - 1].HoldsAnything;

    /// <summary>The scale rounded to steps of a 256th of an octave, under half a pixel across a pose of the largest size.</summary>
    private static float PoseScale(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(scale) * 256) / 256);

    private static ulong Bits(float low, float high) => BitConverter.SingleToUInt32Bits(low) | (ulong)BitConverter.SingleToUInt32Bits(high) << 32;

    private static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * 0xBF58476D1CE4E5B9;
        return hash ^ hash >> 31;
    }

    private void Place(Rig rig, in Matrix3x2 matrix, Span<PlacedPart> placed, float posesPerSecond = 0)
    {
        Span<Pose> poses = stackalloc Pose[rig.Parts.Length];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Pose.AtRest(rig.Parts[i].Hidden);
        Animator?.Sample(rig, poses, posesPerSecond);

        for (int i = 0; i < handles?.Count; i++)
        {
            if (rig.IndexOf(handles[i].Name) is >= 0 and var index)
            {
                handles[i].ApplyTo(ref poses[index]);
                placed[index].Handle = i + 1;
            }
        }

        for (int i = 0; i < poses.Length; i++)
        {
            var part = rig.Parts[i];
            placed[i].Matrix = poses[i].MatrixAround(part.Pivot) * (i == 0 ? matrix : placed[part.Parent].Matrix);
            placed[i].Color = i == 0 ? poses[i].Color : poses[i].Color * placed[part.Parent].Color;
        }
    }

    private struct PlacedPart
    {
        public Matrix3x2 Matrix;
        public Color Color;

        /// <summary>The index of the part's handle plus one; 0 when it has none.</summary>
        public int Handle;
    }
}
