namespace Ashvale.Game.Days.Modes;

/// <summary>The pause screen's way out of an endless run, which ends it just as the wall's fall does.</summary>
public abstract class RunPauseScreenHandler : Component
{
    public required GameStateHandler gameState;
    public required CanvasEvents gameStateCanvas;
    public required ConfirmationPopup confirmationPopup;

    protected void GiveUp()
    {
        gameStateCanvas.Disable();
        gameState.OnDefeat();
    }
}
