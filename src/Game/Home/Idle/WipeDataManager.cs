namespace Ashvale.Game.Home.Idle;

/// <summary>Starts the whole game over, in the cloud too if the player is signed in.</summary>
public class WipeDataManager : Component
{
    private const string Question =
        "<b>Are you sure you want to wipe all existing data</b>? <color=red><i><b>This action cannot be undone.</b></i></color>";

    public required HeadstartManager headstartManager;
    public required ConfirmationPopup confirmationPopup;
    public required SceneTransition sceneTransition;

    public void OnWipeData() => confirmationPopup.SetConfirmationPopup("Wipe Data", Question, WipeData);

    public void WipeData()
    {
        GameData.ResetData();
        headstartManager.OnHeadstart();
        GameData.SaveData();
        ForgetPreferences();
        PlayGameService.ReplaceSaveData(sceneTransition.LoadMenu);
    }

    // These switches outlive the scene, and would stay off while the settings showed them on.
    private static void ForgetPreferences()
    {
        Preferences.DeleteAll();
        AudioButton.ApplyStoredChoice();
        CameraShaker.SetEnabled(true);
        WorldCanvas.SetShowDamage(true);
        WorldCanvas.SetShowGold(true);
    }
}
