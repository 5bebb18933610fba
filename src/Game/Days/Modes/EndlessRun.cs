namespace Ashvale.Game.Days.Modes;

/// <summary>A battle that has no last wave. No victory will save its loot, so it saves the wallet as it goes.</summary>
public abstract class EndlessRun : Component
{
    public float initialStartTime = 2;
    public float saveFrequency = 30;

    public IEnumerator<Wait> SaveLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(saveFrequency);
            GameData.resource.Save();
        }
    }
}
