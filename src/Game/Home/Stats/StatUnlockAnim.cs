namespace Ashvale.Game.Home.Stats;

/// <summary>Reveals the row of a stat that has just been reached for the first time.</summary>
public class StatUnlockAnim : ElementUnlockAnim<StatUI>
{
    /// <summary>Plays the reveal without recording it.</summary>
    public bool testing;

    protected override void SaveUnlock()
    {
        bool[] revealed = GameData.stat.data.statUnlocked;
        if (testing || revealed[(int)unlock.id])
            return;

        revealed[(int)unlock.id] = true;
        GameData.stat.Save();
    }
}
