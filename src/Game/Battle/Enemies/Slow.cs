namespace Ashvale.Game.Battle.Enemies;

/// <summary>An effect that a <see cref="SlowManager"/> has kept, with its age.</summary>
public struct Slow(SlowEffect effect)
{
    public SlowEffect effect = effect;
    public float elapsed;

    public readonly float GetDurationLeft() => effect.duration - elapsed;
}
