/*
 * Loads the achievements panel and keeps its unlocked flag in the achievement save, which
 * SaveUnlock writes only the first time, as it returns early once the flag is set.
 */
namespace Ashvale.Game.Store.Goals;

/// <summary>The hub's button of the achievements panel.</summary>
public class AchievementButton : UnlockableButton
{
    public required AchievementList achievement;

    public override void Load() => achievement.Load();

    public override bool CanBeUnlocked() => base.CanBeUnlocked() && !GameData.achievement.data.unlocked;

    public override void SaveUnlock()
    {
        if (GameData.achievement.data.unlocked)
            return;
        GameData.achievement.data.unlocked = true;
        GameData.achievement.Save();
    }
}
