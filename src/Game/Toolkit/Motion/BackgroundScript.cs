namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Scrolls its box for ever, jumping back by its own length each time it has travelled that far.</summary>
public class BackgroundScript : Widget
{
    public float scrollSpeed = 1;
    public ScrollDirection scrollDir;

    public enum ScrollDirection
    {
        Up,
        Down,
        Left,
        Right,
    }

    protected override void OnStart() => scrollSpeed = Math.Abs(scrollSpeed);

    protected override void OnFrame()
    {
        var direction = scrollDir switch
        {
            ScrollDirection.Up => Vector2.UnitY,
            ScrollDirection.Down => -Vector2.UnitY,
            ScrollDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Box.AnchoredPosition += direction * scrollSpeed * Clock.GameStep;
        if (Vector2.Dot(Box.AnchoredPosition, direction) >= 0)
            Box.AnchoredPosition -= direction * Box.Size;
    }
}
