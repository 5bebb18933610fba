namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Lucifer takes shape again after a jump, always in the half of the field that he did not leave from.</summary>
public class LuciferTeleportState : EnemyState
{
    public EnemyState nextState = null!;
    public float minTeleportBackPositionY = -3.5f;
    public float maxTeleportBackPositionY = 3.5f;
    public float teleportBackPositionX = Stage.spawnOrigin.X;

    public float midTeleportBackPositionY => (minTeleportBackPositionY + maxTeleportBackPositionY) / 2;

    public override void OnStateEnter() => anim.Trigger("Teleport");

    public void OnTeleportAnimEnd() => enemy.ChangeState(nextState);

    public void Teleport() => Teleport(teleportBackPositionX);

    public void Teleport(float x)
    {
        float middle = midTeleportBackPositionY;
        float y = Owner.Position.Y > middle ? Rng.Range(minTeleportBackPositionY, middle) : Rng.Range(middle, maxTeleportBackPositionY);
        Teleport(new Vector3(x, y, 0));
    }

    public void Teleport(Vector3 position) => Owner.Position = position;
}
