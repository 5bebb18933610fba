namespace Ashvale.Game.Days.Flow;

/// <summary>Opens a campaign day: its story if it is new, then the battle, then a tutorial if one is due.</summary>
public class CampaignLoader : GameLoader
{
    private const int SpellTutorialDay = 3;

    /// <summary>For trying things out: above 0, the day to play.</summary>
    public int overwriteStageNo;

    /// <summary>For trying things out: the stage to play in place of the day's own.</summary>
    public Template? overwriteStage;

    public bool playCinematics = true;
    public required TutorialManager tutorial;
    public required CinematicManager cinematic;
    public StageManager? stage;
    public required StageBGM stageBGM;

    public override void Load()
    {
        Portal.stageJump = 0;
        stage?.Load(overwriteStage);
        base.Load();
        stageBGM.PlayStageBGM();
        if (Campaign.IsBrandNew)
            tutorial.RunShootTutorial();
        else if (Campaign.Day == SpellTutorialDay && Campaign.BestDay == SpellTutorialDay)
            tutorial.RunSpellTutorial();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Campaign.Mode = GAMEMODE.CAMPAIGN;
    }

    protected override void OnStart()
    {
        if (overwriteStageNo > 0)
            GameData.resource.data.stage = overwriteStageNo;
        if (Campaign.Day == Campaign.BestDay)
            Host.Analytics.LevelStart(Campaign.Day);
        if (!playCinematics || Campaign.IsReplay || !cinematic.StartAnimation(Campaign.Day, Load))
            Begin();
    }
}
