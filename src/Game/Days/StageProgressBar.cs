namespace Ashvale.Game.Days;

/// <summary>The day's waves as a row of nodes; the present one fills until the next wave is due.</summary>
public class StageProgressBar : Component
{
    public required Template barTemplate;
    public float barTotalWidth = 384;
    public int index;
    public float waveTime;
    public float waveTimer;
    public readonly List<StageProgressBarNode> node = [];
    public float transitionAnimTime = 0.525f;
    public float unveilDelay = 0.5f;
    private Routine unveiling;
    private bool running;

    public StageProgressBarNode GetNode(int i) => node[i];

    public StageProgressBarNode GenerateBar() => barTemplate.Spawn(Owner).Get<StageProgressBarNode>();

    public void SetParameters(int waveCount, float waveTime)
    {
        foreach (var old in node)
            old.Owner.Destroy();
        node.Clear();
        for (int i = 0; i < waveCount; i++)
        {
            node.Add(GenerateBar());
            node[i].SetWidth(i, barTotalWidth / waveCount);
        }
        (index, waveTimer, this.waveTime, running) = (0, 0, waveTime, false);
        OnLerp(transitionAnimTime / Math.Max(1, waveCount));
    }

    public void OnLerp(float animTimePerNode)
    {
        unveiling.Stop();
        unveiling = Run(Unveil(animTimePerNode));
    }

    public void Begin()
    {
        running = true;
        if (index < node.Count)
            node[index].OnBegin();
    }

    public void GoNext()
    {
        SkipNext();
        waveTimer = 0;
    }

    /// <summary>Moves on to the next node and keeps the clock.</summary>
    public void SkipNext()
    {
        if (index >= node.Count)
            return;
        node[index++].SetFilled();
        if (index < node.Count)
            node[index].OnBegin();
    }

    public void OnFlash()
    {
        foreach (var each in node)
            each.OnFlash();
    }

    protected override void OnFrame()
    {
        if (!running || index >= node.Count)
            return;
        waveTimer += Clock.GameStep;
        if (waveTimer > waveTime)
            GoNext();
        else
            node[index].SetFill(waveTimer / waveTime);
    }

    private IEnumerator<Wait> Unveil(float timePerNode)
    {
        yield return Wait.Seconds(unveilDelay);

        // By the clock and not a wait for each: a late day has more nodes than the unveiling has frames.
        float elapsed = 0;
        for (int i = 0; i < node.Count; i++)
        {
            for (; elapsed < i * timePerNode; elapsed += Clock.GameStep)
                yield return Wait.NextFrame;
            node[i].OnLerp();
        }
    }
}
