namespace Ashvale.Game.Days;

/// <summary>Which stage template serves which day.</summary>
public class StagePool
{
    public required Template defaultStage;

    /// <summary>By rising first day. An entry serves until the next one begins.</summary>
    /// <remarks>An array rather than a list of these entries, which the game would compile on the first idle progress.</remarks>
    public StagePoolNode[] stagePool = [];

    /// <summary>Above 0, the days repeat after this many.</summary>
    public int loopStage;

    private (Template Template, Stage Stage)? peeked;

    public Template GetStage(int stageNo)
    {
        if (stagePool.Length == 0)
            return defaultStage;
        if (loopStage > 0)
            stageNo = (stageNo - 1) % loopStage + 1;
        int index = 0;
        while (stagePool[index].stageNo != stageNo && index + 1 < stagePool.Length && stagePool[index + 1].stageNo <= stageNo)
            index++;
        return stagePool[index].stage;
    }

    /// <summary>A day's stage, never spawned, for asking about its gold and health.</summary>
    public Stage Peek(int stageNo)
    {
        // Runs of days share a stage, so the last one found is kept.
        var template = GetStage(stageNo);
        if (peeked is not { } known || known.Template != template)
            peeked = known = (template, template.Prototype.Get<Stage>());
        return known.Stage;
    }

    /// <summary>A day's victory bonus and the drops of its waves, before any multiplier. A boss adds nothing.</summary>
    public int GetDayGold(ResourceDirectory formula, int stageNo) =>
        Saturating.Add(formula.GetStageGold(stageNo), Peek(stageNo).GetGold(stageNo));
}

/// <summary>A stage template and the first day that it serves.</summary>
public readonly record struct StagePoolNode(int stageNo, Template stage);
