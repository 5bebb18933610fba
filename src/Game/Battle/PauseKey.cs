namespace Ashvale.Game.Battle;

/// <summary>The back key pauses a battle, and then backs out again one step at a time.</summary>
public class PauseKey : Component
{
    public required GameStateHandler gameState;
    public required ConfirmationPopup popup;
    public required SceneTransition transition;

    protected override void OnFrame()
    {
        if (!Pointer.BackWasPressed || transition.IsInTransit())
            return;
        if (popup.IsOpen())
            popup.OnClose();
        else if (GameStateHandler.IsState(GameStateHandler.State.Paused))
            gameState.Resume();
        else
            gameState.OnPause();
    }
}
