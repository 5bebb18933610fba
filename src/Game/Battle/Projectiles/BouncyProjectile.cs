/*
 * Flies like a plain shot and then reflects off an edge it meets; when the roll goes against it,
 * it keeps its course and the base flight ends it outside.
 */
namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Bounces off the field's edges, each time with a smaller chance.</summary>
public class BouncyProjectile : Projectile
{
    public float cumulativeDestructionChance = 0.25f;

    private float destructionChance;

    protected override void OnActivate()
    {
        base.OnActivate();
        destructionChance = 0;
    }

    protected override void Fly()
    {
        base.Fly();
        if (!destroyed && WorldBorder.EdgeMet(box.Bounds, direction) is { } normal)
            OnBorderCollision(normal);
    }

    protected virtual void OnBorderCollision(Vector2 normal)
    {
        // With the default step the chances run 0, 0.25, 0.5, 0.75, so the first bounce is
        // certain.
        if (Rng.Value < destructionChance)
            return;

        SetDirection(Vector2.Reflect(direction, normal));
        Advance(shotSpeed);
        destructionChance += cumulativeDestructionChance;
    }
}
