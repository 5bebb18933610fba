/*
 * Asks first; Forfeit then ends the run through GiveUp, so the defeat screen still records its
 * time.
 */
namespace Ashvale.Game.Days.Modes.Expedition;

/// <summary>Forfeits the expedition, after asking.</summary>
public class ExpeditionPauseScreenHandler : RunPauseScreenHandler
{
    public void OnForfeit() => confirmationPopup.SetConfirmationPopup(
        "Forfeit Expedition", "Are you sure you want to <b><color=red>FOREFEIT</color></b>?", Forfeit);

    public void Forfeit() => GiveUp();
}
