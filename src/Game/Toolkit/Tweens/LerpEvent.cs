namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>A tween that moves nothing: it raises its events after its delay.</summary>
public class LerpEvent : LerpComponent
{
    public readonly Signal events = new();

    public override void SetLerpBegin(float speed) { }

    public override void SetLerp(float timer) { }

    public override void SetLerpEnd(float speed) { }

    protected override IEnumerator<Wait> DoLerp(Action? onEnd, float speed)
    {
        if (delay > 0)
            yield return DelayWait;
        events.Raise();
        onEnd?.Invoke();
    }
}
