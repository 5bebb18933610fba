namespace Ashvale.Game.Battle.Enemies;

/// <summary>One push on an enemy: it starts fast and brakes evenly, so that it covers its distance whatever the frame rate.</summary>
internal struct Knockback(Vector2 amount, float delay)
{
    private int pushes = 1;
    private bool started;
    private Vector2 direction;
    private float duration;
    private float speed;
    private float acceleration;
    private float timer;

    /// <summary>An ended push is cleared to its default, which has no pushes.</summary>
    public readonly bool IsEnded => pushes == 0;

    /// <summary>Takes on an equal push of the same frame, as a volley brings many; false for any other.</summary>
    public bool TryJoin(Vector2 otherAmount, float otherDelay)
    {
        if (started || amount != otherAmount || delay != otherDelay)
            return false;

        pushes++;
        return true;
    }

    /// <summary>Moves the enemy by one frame of the push; false when the push is over.</summary>
    public bool Advance(EnemyBase enemy, float step)
    {
        if (delay > 0 && (delay -= step) > 0)
            return true;
        if (!started && !Begin(WorldBorder.rightBorder - enemy.GetMaxPosition()))
            return false;

        float before = Travelled;
        timer = MathF.Min(timer + step, duration);
        enemy.Owner.Move(direction * (pushes * (Travelled - before)));
        return timer < duration;
    }

    private readonly float Travelled => (speed + acceleration * timer / 2) * timer;

    private bool Begin(float roomToTheRight)
    {
        if (roomToTheRight < 0)
            return false;

        amount.X = MathF.Min(amount.X, roomToTheRight);
        float distance = amount.Length();
        direction = amount.Normalized();
        duration = 0.2f * distance + 0.1f;
        speed = 4 * MathF.Pow(distance, 0.65f);
        acceleration = 2 * (distance - speed * duration) / (duration * duration);
        return started = true;
    }
}
