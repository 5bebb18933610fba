namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A cluster of following blades, one for each projectile of the sheet. Their colliders report to this component.</summary>
public class MultiLevitationProjectile : LevitationProjectile
{
    public SceneObject[] proj = [];

    public override void SetStats(ShooterStatsheet stats)
    {
        base.SetStats(stats);
        for (int i = 0; i < proj.Length; i++)
            proj[i].Active = i < stats.projectile;
    }
}
