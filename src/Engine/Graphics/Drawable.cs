namespace Ashvale.Engine.Graphics;

/// <summary>Something the camera sees. Drawn by rising <see cref="order"/>, then from far to near in z, then from the top down.</summary>
public abstract class Drawable : Component
{
    public int order;

    /// <summary>Multiplies what is drawn; its alpha is the opacity.</summary>
    public Color color = Color.White;

    /// <summary>Is added to what is drawn, for flashes and status tints; black changes nothing.</summary>
    public Color blendColor = Color.Black;

    /// <summary>Draws as light.</summary>
    public bool additive;

    /// <summary>Set when a figure's part draws this in the camera's stead.</summary>
    public bool drawnElsewhere;

    internal int PlaceInWorld { get; set; }

    /// <summary>Breaks ties in the drawing order: the later activated is drawn on top.</summary>
    internal long Arrival { get; set; }

    /// <summary>Below a box, where it is left to a <see cref="FigureView"/>.</summary>
    internal bool IsInInterface { get; private set; }

    public Tint Tint => new(color, blendColor, additive);

    /// <summary>Draws with a matrix that leads from the object's own space, in pixels of art (72 to a unit), to the window.</summary>
    public abstract void Paint(Painter painter, in Matrix3x2 matrix, in Tint tint);

    private protected override void OnRunningChanged()
    {
        WorldRenderer.SetListed(this, IsRunning);
        IsInInterface = false;
        for (var above = Owner; IsRunning && above is not null; above = above.Parent)
            IsInInterface |= above.Box is not null;
    }
}
