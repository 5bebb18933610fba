namespace Ashvale.Game.Battle.Enemies;

/// <summary>A bobbing that slows with its enemy and stops at its death.</summary>
public class EnemyBobber : Bobber
{
    public required EnemyBase enemy;

    protected override void UpdateElapsedTime() => elapsedTime += Clock.GameStep * bobRate * enemy.movementMultiplier;
}
