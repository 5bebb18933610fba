/*
 * Loads the quest board and records its unlocking once: after SaveUnlock sets the saved flag,
 * CanBeUnlocked is false and another SaveUnlock writes nothing.
 */
namespace Ashvale.Game.Store.Goals;

/// <summary>The hub's button of the quest board.</summary>
public class QuestButton : UnlockableButton
{
    public required QuestList quest;

    public override void Load() => quest.Load();

    public override bool CanBeUnlocked() => base.CanBeUnlocked() && !GameData.quest.data.unlocked;

    public override void SaveUnlock()
    {
        if (GameData.quest.data.unlocked)
            return;
        GameData.quest.data.unlocked = true;
        GameData.quest.Save();
    }
}
