namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Glides back to a line, at the height where the enemy entered the field. Slows do not lengthen it.</summary>
public class EnemyLerpBackState : EnemyState
{
    private const float LowestY = -3;
    private const float MiddleY = -0.75f;
    private const float HighestY = 1.5f;

    public EnemyState nextState = null!;
    public float lerpBackTime = 1;
    public float lerpBackPosition = Stage.spawnOrigin.X;
    protected Vector2 fromLerpPosition;
    protected Vector2 toLerpPosition;
    private float lerpBackTimer;

    public override void OnEnemyEnable() => toLerpPosition = Owner.Point with { X = lerpBackPosition };

    public override void OnStateEnter() => (lerpBackTimer, fromLerpPosition) = (0, Owner.Point);

    public override void UpdateState()
    {
        lerpBackTimer += Clock.GameStep;
        bool arrived = lerpBackTimer >= lerpBackTime;
        Owner.Point = arrived ? toLerpPosition : Maths.Lerp(fromLerpPosition, toLerpPosition, lerpBackTimer / lerpBackTime);
        if (arrived)
            enemy.ChangeState(nextState);
    }

    /// <summary>Aims at the low band of the field if the last retreat ended in the high one, and the other way round.</summary>
    protected void AlternateHeight() =>
        toLerpPosition.Y = toLerpPosition.Y > MiddleY ? Rng.Range(LowestY, MiddleY) : Rng.Range(MiddleY, HighestY);
}
