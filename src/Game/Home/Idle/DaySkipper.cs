namespace Ashvale.Game.Home.Idle;

/// <summary>Moves the player past days that are not fought, and so has to know what they would have paid.</summary>
public abstract class DaySkipper : Component
{
    private const int BossDayStep = 5;

    public required ResourceDirectory formula;
    public required StagePool stagePool;

    public int GetStageGold(int stageNo) => stagePool.GetDayGold(formula, stageNo);

    /// <summary>Which boss day it is, counting from 1, or 0 for a day without a boss.</summary>
    protected static int BossNumber(int stageNo) => stageNo % BossDayStep == 0 ? stageNo / BossDayStep : 0;
}
