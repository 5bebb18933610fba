/*
 * Turns the hub's battle buttons into scene loads and shows the player's day, fossils and keys. A
 * button first fills a popup with a question and a callback. Only that callback saves the game,
 * stores the chosen floor or difficulty in Preferences where the mode's own loader reads it, and
 * then starts the transition. The drawers share the state field, which SetDrawer compares with the
 * next state to decide whether the main panel has to move.
 */
namespace Ashvale.Game.Days.Modes.Choosing;

/// <summary>The hub's panel from which every battle starts. The dungeon and the expedition each have a drawer beside it.</summary>
public class GamemodeSelection : Component
{
    private const string CampaignHeader = "战役模式";
    private const string ExpeditionHeader = "远征模式";

    /// <summary>The time to reach on each difficulty to open the next.</summary>
    private static readonly string[] Requirements = ["5:00", "05:00", "04:00"];

    public DrawerState state;
    public required ConfirmationPopup confirmationPopup;
    public required AdvertisementPopup adPopup;
    public required SceneTransition transition;
    public required Label campaignDay;
    public required Label expeditionFossil;
    public required Label dungeonKey;

    /// <summary>Slides the main panel aside when played forward.</summary>
    public required LerpComponent mainDrawer;

    public required CanvasEvents dungeonDrawer;
    public required CanvasEvents expeditionDrawer;
    public required DungeonSelector dungeon;

    public enum DrawerState
    {
        Main_Drawer,
        Dungeon_Drawer,
        Expedition_Drawer,
    }

    /// <summary>
    /// The numbers are the ones OnExpedition takes and Preferences stores. Anything outside 0 to 3
    /// gives an empty string, not an exception.
    /// </summary>
    public static string GetDifficultyText(int difficulty) => difficulty switch
    {
        0 => "<b><color=green>EASY</color></b>",
        1 => "<b><color=#00ffff>NORMAL</color></b>",
        2 => "<b><color=#ff8800>HARD</color></b>",
        3 => "<b><color=red>HELL</color></b>",
        _ => "",
    };

    public void OnCanvasEnabled()
    {
        // On a replay the best day follows in grey italics, so day 12 with a best of 40 reads "天数
        // 12 of 40".
        campaignDay.Text = $"天数 {Campaign.Day}" + (Campaign.IsReplay ? $" <i><color=#bbbbbb>of {Campaign.BestDay}</color></i>" : "");
        expeditionFossil.Text = NumberWrapper.GetString(GameData.resource.data.fossil, "F0");
        dungeonKey.Text = NumberWrapper.GetString(GameData.resource.data.key, "F0");
        // If a drawer was left open, this call sets the main panel sliding back. The two calls
        // after it cut the slide short and put the panel at its start, so they have to come
        // second.
        SetDrawer(DrawerState.Main_Drawer);
        mainDrawer.StopLerp();
        mainDrawer.SetLerpBegin();
    }

    public void OnMainDrawer() => SetDrawer(DrawerState.Main_Drawer);

    public void OnDungeonDrawer() => SetDrawer(DrawerState.Dungeon_Drawer);

    public void OnExpeditionDrawer() => SetDrawer(DrawerState.Expedition_Drawer);

    public void OnCampaign()
    {
        OnMainDrawer();
        // Only a replayed day gets the offer of double gold; a day not yet won asks the plain
        // question.
        if (!Campaign.IsReplay)
        {
            confirmationPopup.SetConfirmationPopup(CampaignHeader, $"开始 <b>第 {Campaign.Day}</b><b>天的战役模式</b>?", OnCampaignConfirm);
            return;
        }

        string offer = $"开始 <b>第 {Campaign.Day}</b> of <b>Campaign Mode</b>?\n"
            + "<size=60%><color=yellow><b><i>*Gain x2 Gold for the current playthrough</i></b></color></size>";
        adPopup.SetAdvertisementPopup(CampaignHeader, offer, OnCampaignConfirm, OnCampaignX2Confirm);
    }

    public void OnCampaignConfirm()
    {
        PlayGameService.ForceSaveData(loadingVisual: false);
        transition.LoadCampaignMode();
    }

    public void OnCampaignX2Confirm()
    {
        // Set before the shared confirm step, which leaves this scene. The multiplier belongs to
        // the type and not to an object of the scene, so the battle can still read it, as
        // PortalSettings does for the gold of skipped days.
        GoldManager.adGoldMultiplier = 2;
        OnCampaignConfirm();
    }

    public void OnDungeon()
    {
        // OnDungeonConfirm asks the selector for the floor again, so the list must stand still
        // from here on, or the floor entered could differ from the one in the question.
        dungeon.StopScroll();
        confirmationPopup.SetConfirmationPopup("地牢模式", $"进入 <b>第 {dungeon.GetDay()}</b><b>层地牢模式</b>?", OnDungeonConfirm);
    }

    public void OnDungeonConfirm()
    {
        PlayGameService.ForceSaveData(loadingVisual: false);
        // Must be written before the transition: DungeonLoader reads this key as it loads and
        // falls back to the campaign day when the key is missing.
        Preferences.SetInt(DungeonLoader.FloorKey, dungeon.GetDay());
        transition.LoadDungeonMode();
    }

    public void OnExpedition(int difficulty)
    {
        // The index is the difficulty, so the order must match GetDifficultyText. The range check
        // below relies on the length of this array.
        Action[] starts = [OnExpeditionEasy, OnExpeditionNormal, OnExpeditionHard, OnExpeditionHell];
        if (difficulty < 0 || difficulty >= starts.Length)
            return;

        string question = $"开始 <b>远征</b> on {GetDifficultyText(difficulty)}?";
        // A locked difficulty gets the same popup without a start callback, so it only tells what
        // has to be reached first.
        if (StatisticData.IsExpeditionDifficultyUnlocked(difficulty))
            confirmationPopup.SetConfirmationPopup(ExpeditionHeader, question, starts[difficulty]);
        else
            confirmationPopup.SetConfirmationPopup(ExpeditionHeader, GetRequirementText(difficulty));
    }

    public void OnExpeditionEasy() => OnExpeditionConfirm(0);

    public void OnExpeditionNormal() => OnExpeditionConfirm(1);

    public void OnExpeditionHard() => OnExpeditionConfirm(2);

    public void OnExpeditionHell() => OnExpeditionConfirm(3);

    public void OnExpeditionConfirm(int difficulty)
    {
        PlayGameService.ForceSaveData(loadingVisual: false);
        // ExpeditionManager.ChosenDifficulty reads this back, clamped to the known difficulties,
        // for the manager, the loader and the end screen alike.
        Preferences.SetInt(ExpeditionManager.DifficultyKey, difficulty);
        transition.LoadExpeditionMode();
    }

    /// <summary>
    /// The requirement is a time on the difficulty just below: for 2 (HARD) it reads entry 1,
    /// "05:00", and names NORMAL. The argument must be at least 1, as 0 has no entry.
    /// </summary>
    private static string GetRequirementText(int difficulty) =>
        $"Reach <b>{Requirements[difficulty - 1]}</b> on {GetDifficultyText(difficulty - 1)}.";

    private static void Show(CanvasEvents drawer, bool open)
    {
        if (open)
            drawer.Enable();
        else
            drawer.Disable();
    }

    private void SetDrawer(DrawerState next)
    {
        bool aside = next != DrawerState.Main_Drawer;
        // The panel moves only when "is a drawer open" changes. Main to dungeon slides it aside;
        // dungeon to expedition leaves it there and just swaps the drawers. The old state is
        // needed here, so it is overwritten only afterwards.
        if (aside != (state != DrawerState.Main_Drawer))
        {
            mainDrawer.SetDirection(forward: aside);
            mainDrawer.OnLerp();
        }
        state = next;
        Show(dungeonDrawer, next == DrawerState.Dungeon_Drawer);
        Show(expeditionDrawer, next == DrawerState.Expedition_Drawer);
    }
}
