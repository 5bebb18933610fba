namespace Ashvale.Game.Home;

/// <summary>The back key in the hub: it closes the confirmation popup, or asks whether to quit.</summary>
public class ShopEscapeKey : Component
{
    public required ConfirmationPopup confirmationPopup;

    protected override void OnFrame()
    {
        if (!Pointer.BackWasPressed || confirmationPopup.WouldBeHidden)
            return;

        if (confirmationPopup.IsOpen())
            confirmationPopup.OnClose();
        else
            confirmationPopup.SetConfirmationPopup("退出游戏", "<color=red><b>保存并退出？</b></color>", SaveAndQuit);
    }

    private static void SaveAndQuit() => PlayGameService.ForceSaveData(loadingVisual: true, Host.Device.Quit);
}
