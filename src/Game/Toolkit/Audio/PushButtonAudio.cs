namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Gives a button or a switch the interface's press and release sounds.</summary>
public class PushButtonAudio : Component, IPressListener, IClickListener
{
    public required Control button;

    /// <summary>Off for a button whose action has a sound of its own.</summary>
    public bool releasable = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (button.Interactable)
            UIAudio.OnButtonDown();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (button.Interactable && releasable)
            UIAudio.OnButtonUp();
    }
}
