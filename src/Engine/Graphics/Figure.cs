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

        Span<PlacedPart> placed = stackalloc PlacedPart[rig.Parts.Length];
        Place(rig, matrix, placed);
        foreach (var piece in rig.Pieces)
        {
            ref var part = ref placed[piece.Part];
            if (part.Color.A <= 0)
                continue;

            var partTint = tint.Times(part.Color);
            if (piece.Cutout is not null)
                painter.Draw(piece.Cutout, part.Matrix, partTint);
            else if (part.Handle > 0)
                handles![part.Handle - 1].PaintHeld(painter, rig.Parts[piece.Part].Pivot, part.Matrix, partTint);
        }
    }

    private void Place(Rig rig, in Matrix3x2 matrix, Span<PlacedPart> placed)
    {
        Span<Pose> poses = stackalloc Pose[rig.Parts.Length];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Pose.AtRest(rig.Parts[i].Hidden);
        Animator?.Sample(rig, poses);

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
