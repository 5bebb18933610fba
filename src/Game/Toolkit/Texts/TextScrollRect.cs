namespace Ashvale.Game.Toolkit.Texts;

/// <summary>A long text in a scroll view, which goes back to the top with each new text.</summary>
public class TextScrollRect : Component
{
    public required ScrollView scollRect;
    public required Label textUI;
    public required TextResizer textResize;

    public string text
    {
        get => textUI.Text;
        set
        {
            textUI.Text = value;
            textResize.ResizeY();
            scollRect.NormalizedPosition = 1;
        }
    }
}
