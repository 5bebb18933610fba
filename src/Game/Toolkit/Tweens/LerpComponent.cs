namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>The timing of every tween. A concrete tween only says what its beginning, its middle and its end look like.</summary>
public abstract class LerpComponent : Component
{
    /// <summary>Plays each time the object is activated.</summary>
    public bool onActivate = true;

    /// <summary>True runs on game time, false on real time.</summary>
    public bool timeScale;

    /// <summary>Seconds waited before a forward play, or after a backward one.</summary>
    public float delay;

    public float time;

    /// <summary>The rate; its sign is the direction.</summary>
    public float speed = 1;

    protected Wait DelayWait { get; private set; }

    public void OnLerp() => OnLerp(null, 1);

    /// <summary>Plays from the start at the own speed times <paramref name="speed"/>. A play that is replaced never calls back.</summary>
    public virtual void OnLerp(Action? onEnd, float speed = 1)
    {
        StopRoutines();
        Run(DoLerp(onEnd, this.speed * speed));
    }

    /// <summary>Stops where it is, without the callback or the end state.</summary>
    public virtual void StopLerp() => StopRoutines();

    public void SetLerpBegin() => SetLerpBegin(1);

    public void SetLerpEnd() => SetLerpEnd(1);

    public abstract void SetLerpBegin(float speed);

    /// <summary>Shows the state at a running time in seconds, which may lie a little beyond either end.</summary>
    public abstract void SetLerp(float timer);

    public abstract void SetLerpEnd(float speed);

    public void SetTime(float time) => this.time = time;

    public void SetSpeed(float speed) => this.speed = speed;

    /// <summary>The seconds of one play; negative for a backward tween.</summary>
    public float GetLerpTime() => time / speed;

    public void SetDirection(bool forward) => speed = forward ? Math.Abs(speed) : -Math.Abs(speed);

    protected override void OnWake() => DelayWait = Wait.Seconds(delay, timeScale);

    protected override void OnActivate()
    {
        if (onActivate)
            OnLerp();
    }

    protected virtual IEnumerator<Wait> DoLerp(Action? onEnd, float speed)
    {
        SetLerpBegin(speed);
        if (speed > 0 && delay > 0)
            yield return DelayWait;

        float timer = speed > 0 ? 0 : time;
        while (speed > 0 ? timer < time : timer > 0)
        {
            timer += Clock.Step(timeScale) * speed;
            SetLerp(timer);
            yield return Wait.NextFrame;
        }

        if (speed < 0 && delay > 0)
            yield return DelayWait;

        onEnd?.Invoke();
        SetLerpEnd(speed);
    }
}
