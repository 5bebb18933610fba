namespace Ashvale.Game.Data.Records;

/// <summary>The levels of the player stats, by <see cref="STAT"/>.</summary>
public class StatData : ISavedRecord
{
    private const int Count = (int)STAT.Null;

    public int[] statLevel = new int[Count];

    /// <summary>Whether each stat's reveal has been shown.</summary>
    public bool[] statUnlocked = StartingStats();

    /// <summary>Keeps <paramref name="percent"/> % of each level over a rewind; a capped stat keeps twice as much.</summary>
    public void SoftReset(float percent)
    {
        for (var id = 0; id < Count; id++)
        {
            var kept = GameDirectory.stat.Get((STAT)id).cap <= 0 ? percent : MathF.Min(100, 2 * percent);
            statLevel[id] = Percent.Of(kept, statLevel[id]);
        }
    }

    public void Reset()
    {
        statLevel = new int[Count];
        statUnlocked = StartingStats();
    }

    public void Update()
    {
        statLevel = Repair.Counts(statLevel, Count);
        statUnlocked = Repair.Resized(statUnlocked ?? StartingStats(), Count);
    }

    private static bool[] StartingStats()
    {
        var revealed = new bool[Count];
        revealed[(int)STAT.Damage] = revealed[(int)STAT.FireRate] = true;
        return revealed;
    }
}
