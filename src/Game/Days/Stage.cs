namespace Ashvale.Game.Days;

/// <summary>One run of waves.</summary>
public abstract class Stage : Component
{
    public static readonly Vector3 spawnOrigin = new(10, -0.425f, 0);

    /// <summary>The size of the present stage's first wave; heroes size their pools by it.</summary>
    public static int averageWaveSize;
}
