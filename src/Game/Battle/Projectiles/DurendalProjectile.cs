namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Following blades spaced evenly on a ring, the first straight above its centre.</summary>
public class DurendalProjectile : MultiLevitationProjectile
{
    public float radius = 2.5f;

    /// <summary>How the first blade is turned; 90 points every blade outward.</summary>
    public float angle = 90;

    /// <summary>The point of the ring that lies so many degrees clockwise from the top.</summary>
    public Vector2 GetProjPosition(float degrees) => Maths.Direction(90 - degrees) * radius;

    public override void SetStats(ShooterStatsheet stats)
    {
        base.SetStats(stats);
        int count = Math.Min(stats.projectile, proj.Length);
        for (int i = 0; i < count; i++)
        {
            float around = i * 360f / count;
            proj[i].LocalPosition = GetProjPosition(around).WithZ();
            proj[i].LocalRotation = angle - around;
        }
    }
}
