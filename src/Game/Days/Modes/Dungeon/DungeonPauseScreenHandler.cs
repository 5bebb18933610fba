/*
 * Asks first; Leave then ends the run through GiveUp, which closes the pause canvas and reports a
 * defeat.
 */
namespace Ashvale.Game.Days.Modes.Dungeon;

/// <summary>Leaves the dungeon, after asking.</summary>
public class DungeonPauseScreenHandler : RunPauseScreenHandler
{
    public void OnLeave() => confirmationPopup.SetConfirmationPopup("离开地牢", "你确定你想 <b><color=red>离开</color></b>?", Leave);

    public void Leave() => GiveUp();
}
