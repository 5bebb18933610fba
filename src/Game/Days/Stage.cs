namespace Ashvale.Game.Days;

/// <summary>One run of waves. It is over when the last wave has been spawned and no enemy is left.</summary>
public abstract class Stage : Component
{
    public static readonly Vector3 spawnOrigin = new(10, -0.425f, 0);

    /// <summary>The size of the present stage's first wave; heroes size their pools by it.</summary>
    public static int averageWaveSize;

    public float timeBetweenWaves = 10;
    public readonly Signal onStageEnd = new();
    public StageProgressBar? progBar;

    /// <summary>The longest that an empty field waits for its next wave.</summary>
    public float maximumIdleTime;

    public int currentWave;
    public float timer;

    public abstract int GetWaveCount();

    public abstract void SpawnWave(int waveNo);

    /// <summary>The gold that all the stage's enemies drop on a day.</summary>
    public abstract int GetGold(int stageNo);

    public abstract double GetTotalHealth(int stageNo);

    public virtual void SetStageProgressBar(StageProgressBar bar)
    {
        progBar = bar;
        bar.SetParameters(GetWaveCount(), timeBetweenWaves);
    }

    public virtual void Initialize() { }

    public virtual void OnStageEnd() => onStageEnd.Raise();

    public void SetOnStageEnd(Action action) => onStageEnd.Add(action);

    public void SetMaximumIdleTime(float time) => maximumIdleTime = time;

    public void Begin() => Run(DoStage());

    public void End() => Run(EndStage());

    /// <summary>Brings the next wave at once, without touching the wave timer.</summary>
    public void FastForward()
    {
        if (currentWave >= GetWaveCount())
            return;
        SpawnWave(currentWave++);
        progBar?.SkipNext();
    }

    private IEnumerator<Wait> DoStage()
    {
        while (currentWave < GetWaveCount())
        {
            timer -= Clock.GameStep;
            if (timer <= 0)
            {
                SpawnWave(currentWave++);
                timer = timeBetweenWaves;
            }
            else if (EnemyBase.count == 0 && timer > maximumIdleTime)
            {
                if (maximumIdleTime > 0)
                    yield return Wait.Seconds(maximumIdleTime);
                timer = 0;
                progBar?.GoNext();
            }
            yield return Wait.NextFrame;
        }
        End();
    }

    private IEnumerator<Wait> EndStage()
    {
        while (EnemyBase.count > 0)
            yield return Wait.NextFrame;
        OnStageEnd();
    }
}
