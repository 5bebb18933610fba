namespace Ashvale.Game.Days.Flow;

/// <summary>The title screen. It must wake after the saved data and the game services.</summary>
public class MainMenu : Component
{
    public required SceneTransition sceneTransition;
    public required ConfirmationPopup confirmationPopup;

    public void OnTapAnywhere()
    {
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
        if (Pointer.BackWasPressed)
            confirmationPopup.SetConfirmationPopup("Exit", "<color=red><b><i>Are you sure you want to exit?</i></b></color>", Host.Device.Quit);
    }
}
