namespace Ashvale.Game.Battle.World;

/// <summary>The bar that follows a wounded enemy.</summary>
public class EnemyHealthBar : FosterChild
{
    public required WorldBar barFill;

    public void SetFill(float fraction) => barFill.fill = fraction;

    public void SetSpecifications(Vector3 offset, Vector2 dimensions)
    {
        SetOffset(offset);
        barFill.size = dimensions;
    }

    public void Destroy() => Get<PooledObject>().Destroy();
}
