namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The dragon flies back for its next lap, in the other band of the field each time.</summary>
public class DragonLerpBackState : EnemyLerpBackState
{
    public override void OnStateEnter()
    {
        base.OnStateEnter();
        AlternateHeight();
    }
}
