namespace Ashvale.Game.Days.Screens;

/// <summary>A screen that shows its lines one after another. It runs on real time, since game time may be stopped.</summary>
public class EndScreenHandler : Component
{
    public float initialDelay;
    public float textPopupRate = 0.5f;
    public AudioSourceComponent? textPopupAudio;
    public List<SceneObject> textList = [];

    public virtual void OnEndScreen() { }

    /// <summary>After the last line.</summary>
    public virtual void OnPopupEnd() { }

    public virtual void StartPopupText()
    {
        StopRoutines();
        Run(PopupText());
    }

    protected static string KillsText() => $"{(long)(GameplayStatistics.mobsKilled + GameplayStatistics.bossesKilled)}";

    protected static string AccuracyText() => $"{GameplayStatistics.GetShotAccuracy()}%";

    private IEnumerator<Wait> PopupText()
    {
        foreach (var line in textList)
            line.Active = false;
        if (initialDelay > 0)
            yield return Wait.RealSeconds(initialDelay);
        for (int i = 0; i < textList.Count; i++)
        {
            yield return Wait.RealSeconds(textPopupRate);
            textList[i].Active = true;
            textPopupAudio?.Play();
        }
        OnPopupEnd();
    }
}
