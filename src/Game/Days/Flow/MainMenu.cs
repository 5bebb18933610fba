/*
 * Signs in on waking, then sends a tap to the first battle or to the hub, depending on whether
 * anything has been won. The back button asks before quitting.
 */
namespace Ashvale.Game.Days.Flow;

/// <summary>The title screen. It must wake after the saved data and the game services.</summary>
public class MainMenu : Component
{
    private const string ExitQuestion = "<color=red><b><i>Are you sure you want to exit?</i></b></color>";

    public required SceneTransition sceneTransition;
    public required ConfirmationPopup confirmationPopup;

    public void OnTapAnywhere()
    {
        // A second tap while the screen is being covered would start the cover again.
        if (sceneTransition.IsInTransit())
            return;
        if (Campaign.IsBrandNew)
            sceneTransition.LoadCampaignMode();
        else
            sceneTransition.LoadShop();
    }

    protected override void OnWake() => PlayGameService.FirstSignIn();

    protected override void OnFrame()
    {
        if (Pointer.BackWasPressed && !confirmationPopup.WouldBeHidden)
            confirmationPopup.SetConfirmationPopup("Exit", ExitQuestion, Host.Device.Quit);
    }
}
