namespace Ashvale.Engine.Interface;

/// <summary>Raises <see cref="onClick"/> when it is tapped while interactable.</summary>
public sealed class Button : Control, IClickListener
{
    public readonly Signal onClick = new();

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            onClick.Raise();
    }
}
