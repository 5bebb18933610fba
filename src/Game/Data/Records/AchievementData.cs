namespace Ashvale.Game.Data.Records;

/// <summary>The levels claimed of each achievement, by <see cref="ACHIEVEMENT"/>.</summary>
public class AchievementData : ISavedRecord
{
    private const int Count = (int)ACHIEVEMENT.NULL;

    /// <summary>The achievements panel has been revealed.</summary>
    public bool unlocked;

    public int[] achievement = new int[Count];

    public void Reset()
    {
        achievement = new int[Count];
        unlocked = false;
    }

    public void Update() => achievement = Repair.Counts(achievement, Count);
}
