/*
 * Builds the stage for the current day and chains its phases through end-of-stage signals.
 * OnBeginStage spawns the stage, and a boss stage on boss days, then BeginStage prepares it and
 * starts its waves. When the waves are over, control passes to the boss if there is one, otherwise
 * straight to OnStageEnd. OnVictory then either opens the victory screen or, on a replayed day,
 * claims it and builds the next day in the same scene.
 */
namespace Ashvale.Game.Days;

/// <summary>Drives a campaign day: builds it, runs its waves and its boss, and hands over to the victory.</summary>
public class StageManager : Component
{
    public required Label stageText;
    public required EaseOutBackScale stageTextLerp;
    public int stageNo = 1;
    public required StageProgressBar progBar;
    public required StagePool stagePool;
    public required StagePool bossStagePool;
    public int bossStageStep = 5;
    public float initialStartTime = 2;
    public float endTime = 2;
    public float maximumIdleTime = 2;
    public required GameStateHandler gameState;
    public Stage? stage;
    public Stage? bossStage;
    public required SpellHUDManager spell;
    public required HeroManager hero;
    public required StageBGM stageBGM;
    public required X2SpeedToggle expressMode;

    /// <summary>True on a day below the best one, which runs straight on into the next.</summary>
    public bool autoContinue;

    public readonly Signal onDayBuilt = new();
    public readonly Signal onBossComing = new();
    public readonly Signal onPortalOpen = new();

    public void Load(Template? overwriteStage) => OnBeginStage(overwriteStage);

    /// <summary>
    /// With a step of 5, days 5 and 10 have a boss. A step of 0 turns bosses off and is tested
    /// first, as the remainder would divide by zero.
    /// </summary>
    public bool IsBossStage(int stageNo) => bossStageStep > 0 && stageNo % bossStageStep == 0;

    public void FastForward() => stage?.FastForward();

    public void OnBeginStage(Template? overwriteStage)
    {
        // The scene is reused between days, so the last day's stages are removed before new ones
        // are spawned under the same owner.
        stage?.Owner.Destroy();
        bossStage?.Owner.Destroy();

        EnemyBase.currentLevel = stageNo = Campaign.Day;
        DefeatScreenHandler.reviveCount = 0;
        autoContinue = Campaign.IsReplay;
        stageText.Text = autoContinue ? $"天数 {stageNo} of {Campaign.BestDay}" : $"天数 {stageNo}";

        stage = (overwriteStage ?? stagePool.GetStage(stageNo)).Spawn(Owner).Get<Stage>();
        // The boss pool is numbered by boss, not by day: day 10 with a step of 5 asks for number
        // 2.
        bossStage = IsBossStage(stageNo) ? bossStagePool.GetStage(stageNo / bossStageStep).Spawn(Owner).Get<Stage>() : null;
        bossStage?.SetOnStageEnd(OnStageEnd);
        (bossStage as BossStage)?.onPortalOpen.Add(onPortalOpen.Raise);
        // On a boss day the waves' end leads to the boss, and only the boss's end brings the
        // victory.
        stage.SetOnStageEnd(bossStage is null ? OnStageEnd : BeginBossStage);
        Run(BeginStage(stage));
        onDayBuilt.Raise();
    }

    public void OnContinueStage()
    {
        stageTextLerp.OnLerp();
        spell.Refresh();
        OnBeginStage(null);
    }

    public void BeginBossStage()
    {
        stageBGM.FadeOut();
        Run(BeginBoss(bossStage!));
    }

    public void OnStageEnd()
    {
        GameData.statistic.StartIdle();
        Run(OnVictory());
    }

    private IEnumerator<Wait> BeginStage(Stage day)
    {
        // Must come before the progress bar is set, which reads the wave count and wave time that
        // a StageGenerator works out here.
        day.Initialize();
        spell.PutOnCooldown();
        hero.Reload();
        day.SetMaximumIdleTime(maximumIdleTime);
        day.SetStageProgressBar(progBar);
        yield return Wait.Seconds(initialStartTime);
        expressMode.UpdateX2();
        stageBGM.PlayStageBGM();
        day.Begin();
        // Started together with the waves, so the bar's clock and the stage's timer run side by
        // side.
        progBar.Begin();
    }

    private IEnumerator<Wait> BeginBoss(Stage boss)
    {
        boss.Initialize();
        onBossComing.Raise();
        yield return Wait.Seconds(initialStartTime);
        stageBGM.PlayBossStageBGM();
        progBar.OnFlash();
        boss.Begin();
    }

    private IEnumerator<Wait> OnVictory()
    {
        // A replayed day skips the fade and the wait, so its music carries on into the next day.
        if (!autoContinue)
        {
            stageBGM.FadeOut();
            yield return Wait.Seconds(endTime);
        }

        // Time stops only from the frame after a pause or a defeat, so the day can end in the very frame of one.
        while (!GameStateHandler.IsState(GameStateHandler.State.Game))
            yield return Wait.NextFrame;

        if (autoContinue)
        {
            gameState.OnVictoryAutoContinue();
            // Comes after the claim, because it builds whichever day Campaign.Day names by then.
            OnContinueStage();
        }
        else
        {
            gameState.OnVictory();
        }
    }
}
