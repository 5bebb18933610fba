namespace Ashvale.Game.Data.Records;

/// <summary>A rune that the player owns.</summary>
public class RuneData
{
    /// <summary>A level may lie above its catalogue's limit, but beyond this one its value and its numeral run wild.</summary>
    private const int HighestUsableLevel = 30;

    public int id;
    public int level = 1;

    /// <summary>The roll, from 0 to 1, that places its value within the catalogue's range.</summary>
    public float rng = Rng.Range(0f, 1f);

    public bool isNew = true;

    /// <summary>It sits in a weapon's socket.</summary>
    public bool equipped;

    public void Update()
    {
        level = Math.Clamp(level, 1, HighestUsableLevel);
        rng = Repair.Finite(rng);
    }
}
