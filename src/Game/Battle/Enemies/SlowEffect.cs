namespace Ashvale.Game.Battle.Enemies;

/// <summary>A slow, stun or freeze that is offered to an enemy.</summary>
public struct SlowEffect(SlowEffect.SlowType type, float percent, float duration)
{
    public SlowType type = type;

    /// <summary>The fraction of the speed that it removes; 1 stops the enemy.</summary>
    public float percent = percent;

    public float duration = duration;

    public enum SlowType
    {
        Slow,
        Stun,
        Freeze,
        Count,
    }
}
