namespace Ashvale.Game.Battle.Enemies;

/// <summary>The bar that floats over a wounded enemy.</summary>
public class EnemyHealthBar : FosterChild
{
}
