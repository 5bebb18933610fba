namespace Ashvale.Game.Data.Records;

/// <summary>Today's quests.</summary>
public class QuestData : ISavedRecord
{
    public const int MAX_QUESTS = 3;

    /// <summary>The quest board has been revealed.</summary>
    public bool unlocked;

    public Quest[] quest = EmptyQuests();

    /// <summary>The player has looked at today's board.</summary>
    public bool viewed;

    /// <summary>The bonus for all three has been claimed.</summary>
    public bool completed;

    /// <summary>Brings <see cref="quest"/> to its proper length, with an empty quest in place of any that makes no sense.</summary>
    public void CheckForUpdate() =>
        quest = Array.ConvertAll(Repair.Resized(quest, MAX_QUESTS), entry => entry is { IsValid: true } ? entry : new Quest());

    public void OnDailyReset()
    {
        quest = EmptyQuests();
        completed = viewed = false;
    }

    public void Reset()
    {
        OnDailyReset();
        unlocked = false;
    }

    public void Update() => CheckForUpdate();

    private static Quest[] EmptyQuests() => [.. Enumerable.Range(0, MAX_QUESTS).Select(_ => new Quest())];

    /// <summary>One quest. Its progress is how far a lifetime counter has moved since it was drawn.</summary>
    public class Quest
    {
        public QUEST id = QUEST.NULL;

        /// <summary>The counter when the quest was drawn.</summary>
        public double countOffset;

        /// <summary>The target.</summary>
        public double count;

        /// <summary>In rubies.</summary>
        public int reward;

        /// <summary>The reward has been claimed.</summary>
        public bool completed;

        internal bool IsValid => Enum.IsDefined(id) && double.IsFinite(countOffset) && double.IsFinite(count) && reward >= 0;
    }
}
