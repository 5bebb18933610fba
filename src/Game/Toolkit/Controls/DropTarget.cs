namespace Ashvale.Game.Toolkit.Controls;

/// <summary>A box that takes what a <see cref="DragAndDrop"/> carries. Disable it to refuse drops, as a locked slot does.</summary>
public class DropTarget : Widget, IPointerListener
{
    private const float InvitingOpacity = 0.4f;

    public required DragAndDrop drag;
    public int slot = -1;

    /// <summary>Faint while something could be dropped here, and bright once it is over this target.</summary>
    public Graphic? highlight;

    protected override void OnLateFrame() => Light(drag.Hovered == this ? 1 : drag.IsDragging ? InvitingOpacity : 0);

    protected override void OnWake() => Light(0);

    protected override void OnDeactivate() => Light(0);

    private void Light(float opacity)
    {
        highlight?.Enabled = opacity > 0;
        highlight?.color = highlight.color.WithAlpha(opacity);
    }
}
