namespace Ashvale.Game.Battle.Enemies.Kong;

/// <summary>Kong's blows on the wall itself.</summary>
public class KongHeavyAttackState : EnemyHeavyAttackState;
