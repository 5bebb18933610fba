namespace Ashvale.Game.Data.Records;

/// <summary>The wall skins owned and the one in use.</summary>
public class WallData : ISavedRecord
{
    public const int NUM_CLASSIC = 6;
    public const int NUM_PREMIUM = 5;
    public const int NUM_WALLS = NUM_CLASSIC + NUM_PREMIUM;

    public bool[] wall = [true, .. new bool[NUM_WALLS - 1]];
    public int equipped;

    // Premium walls outlive a wipe.
    public void Reset()
    {
        for (var id = 0; id < NUM_CLASSIC; id++)
            wall[id] = id == 0;
        equipped = 0;
    }

    public void Update()
    {
        wall = Repair.Resized(wall, NUM_WALLS);
        wall[0] = true;
        if (equipped is < 0 or >= NUM_WALLS)
            equipped = 0;
    }
}
