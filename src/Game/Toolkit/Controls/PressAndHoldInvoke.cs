namespace Ashvale.Game.Toolkit.Controls;

/// <summary>Repeats a button's click while it is held. It belongs on the button's own object, where it hears the press.</summary>
public class PressAndHoldInvoke : Component, IPressListener
{
    public required Button button;
    public float pressAndHoldTime = 0.5f;
    public float repeatTime = 0.06f;

    public void OnPointerDown(PointerEvent pointer)
    {
        StopRoutines();
        Run(Repeat());
    }

    public void OnPointerRelease() => StopRoutines();

    void IPressListener.OnPointerUp(PointerEvent pointer) => OnPointerRelease();

    private IEnumerator<Wait> Repeat()
    {
        yield return Wait.RealSeconds(pressAndHoldTime);
        while (button.Interactable && Pointer.IsHeld)
        {
            button.onClick.Raise();
            yield return Wait.RealSeconds(repeatTime);
        }
    }
}
