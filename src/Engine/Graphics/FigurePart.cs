namespace Ashvale.Engine.Graphics;

/// <summary>Code's hold on one part of a figure. What is set here adds to the part's animation.</summary>
public sealed class FigurePart
{
    private readonly List<Drawable> held = [];

    internal FigurePart(string name) => Name = name;

    public string Name { get; }

    /// <summary>In pixels of art, y up.</summary>
    public Vector2 Offset { get; set; }

    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>Shows or hides the part whatever the art and the animation say; null leaves it to them.</summary>
    public bool? Visible { get; set; }

    internal bool HoldsAnything => held.Count > 0;

    /// <summary>Draws something at this part's pivot, just behind the part's own shapes, offset by its object's local placement.</summary>
    public void Hold(Drawable drawable)
    {
        drawable.drawnElsewhere = true;
        held.Add(drawable);
    }

    public void Release(Drawable drawable)
    {
        drawable.drawnElsewhere = false;
        held.Remove(drawable);
    }

    internal void ApplyTo(ref Pose pose)
    {
        pose[Channel.X] += Offset.X;
        pose[Channel.Y] += Offset.Y;
        pose[Channel.Rotation] += Rotation;
        pose[Channel.ScaleX] *= Scale.X;
        pose[Channel.ScaleY] *= Scale.Y;
        pose[Channel.Red] *= Color.R;
        pose[Channel.Green] *= Color.G;
        pose[Channel.Blue] *= Color.B;
        pose[Channel.Opacity] *= Color.A;
        if (Visible is { } visible)
            pose[Channel.Visible] = visible ? 1 : 0;
    }

    internal void PaintHeld(Painter painter, Vector2 pivot, in Matrix3x2 matrix, in Tint tint)
    {
        foreach (var drawable in held)
        {
            if (!drawable.IsRunning)
                continue;
            var local = drawable.Owner.LocalMatrix;
            local.Translation = local.Translation * Art.PixelsPerUnit + pivot;
            drawable.Paint(painter, local * matrix, new Tint(tint.Color * drawable.color, tint.Blend, drawable.additive));
        }
    }
}
