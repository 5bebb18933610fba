namespace Ashvale.Game.Toolkit.Texts;

/// <summary>Sizes a box to its label's text and some padding.</summary>
public class TextResizer : Component
{
    public Vector2 pad;
    public required Box rectTransform;
    public required Label text;

    public void Resize()
    {
        ResizeX();
        ResizeY();
    }

    public void ResizeX() => rectTransform.Width = text.PreferredWidth + pad.X;

    public void ResizeY()
    {
        // The height of a text depends on its width, which a screen that has never been shown does not have yet.
        rectTransform.LayOutNow();
        rectTransform.Height = text.PreferredHeight + pad.Y;
    }
}
