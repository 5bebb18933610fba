/*
 * Opens the pause screen and routes its exits through a confirmation popup, which is handed the
 * method that carries out the choice. Restarting and returning to the shop save progress before
 * the scene changes, whereas returning to the menu only changes the scene.
 */
namespace Ashvale.Game.Days.Screens;

/// <summary>The pause screen's ways out of a day: starting it over, or leaving. Each asks first.</summary>
public class PauseScreenHandler : Component
{
    public required CanvasEvents canvasEvent;
    public required ConfirmationPopup confirmationPopup;
    public required SceneTransition transition;

    public void OnPause() => canvasEvent.Enable();

    public void OnRestart() =>
        confirmationPopup.SetConfirmationPopup("重新开始", $"您确定要重新开始 <b>天数 {Campaign.Day}</b>?", Restart);

    public void Restart()
    {
        // Only resources are saved here; the abandoned attempt's statistics are not written.
        if (!Campaign.IsBrandNew)
            GameData.resource.Save();
        transition.LoadCampaignMode();
    }

    public void OnReturn()
    {
        if (Campaign.IsBrandNew)
            confirmationPopup.SetConfirmationPopup("返回菜单", "您确定要返回到 <b>菜单</b>?", ReturnToMenu);
        else
            confirmationPopup.SetConfirmationPopup("返回商店", "您确定要返回到 <b>商店</b>?", ReturnToShop);
    }

    public void ReturnToShop()
    {
        // Must precede the statistic save, which stores the record filled here.
        GameplayStatistics.SaveStatistics(GameData.statistic.data);
        GameData.statistic.Save();
        GameData.resource.Save();
        PlayGameService.ForceSaveData(true, null);
        transition.LoadShop();
    }

    public void ReturnToMenu() => transition.LoadMenu();
}
