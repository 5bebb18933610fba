namespace Ashvale.Game.Home.Stats;

/// <summary>Reveals the row of a stat that has just been reached for the first time.</summary>
public class StatUnlockAnim : ElementUnlockAnim<StatUI>
{
    protected override void SaveUnlock() => MarkRevealed(ref GameData.stat.data.statUnlocked[(int)unlock.id], GameData.stat.Save);
}
