namespace Ashvale.Game.Toolkit.Popups;

/// <summary>The screen that counts the player back into a battle.</summary>
public class CountdownScreenHandler : Component
{
    public required CanvasEvents canvasEvent;
    public required CountdownScript countdown;

    public void OnCountdown()
    {
        canvasEvent.Enable();
        countdown.OnCountdown();
    }
}
