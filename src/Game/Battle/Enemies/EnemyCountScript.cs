namespace Ashvale.Game.Battle.Enemies;

/// <summary>Shows how many enemies are on the field.</summary>
public class EnemyCountScript : Component
{
}
