namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>Delays each enemy's push by its distance from the top of the field, so that the hits sweep downwards.</summary>
public class GaleKnockbackTrigger : TravellingKnockbackTrigger
{
    public float topY = 3.5f;

    /// <summary>Seconds of delay for each unit below <see cref="topY"/>.</summary>
    public float delayScale = 0.1f;

    private readonly List<(EnemyBase Enemy, float Due)> pending = [];
    private float age;

    protected override void OnActivate()
    {
        base.OnActivate();
        pending.Clear();
        age = 0;
    }

    protected override void OnHitEnemyResponse(EnemyBase enemy)
    {
        // Noted at once, or an enemy that left and came back while it waits would be hit twice.
        triggeredEnemy.Add(enemy);
        pending.Add((enemy, age + Math.Max(0, delayScale * (topY - enemy.Owner.Point.Y))));
    }

    protected override void OnPhysicsStep()
    {
        age += Clock.PhysicsStep;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var (enemy, due) = pending[i];
            bool dead = enemy.IsDead();
            if (!dead && due > age)
                continue;
            pending.RemoveAt(i);
            if (!dead)
                base.OnHitEnemyResponse(enemy);
        }
    }
}
