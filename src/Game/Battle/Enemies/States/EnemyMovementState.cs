namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Walks towards the base, bouncing off the top and the bottom of the field.</summary>
public class EnemyMovementState : EnemyState
{
    /// <summary>Units a second: x to the left, y upwards.</summary>
    public Vector2 movementSpeed;

    public override void UpdateState()
    {
        Owner.Move(new Vector2(-movementSpeed.X, movementSpeed.Y) * SlowedStep);
        TestEdges();
    }

    protected void TestEdges()
    {
        var bounds = box.Bounds;
        if (bounds.Left < Base.border)
            OnCollideBase();
        if (bounds.Bottom < WorldBorder.botBorder || bounds.Top > WorldBorder.topBorder)
            OnCollideBorder();
    }

    protected virtual void OnCollideBase() => OnStateExit();

    protected virtual void OnCollideBorder() => movementSpeed.Y = -movementSpeed.Y;
}
