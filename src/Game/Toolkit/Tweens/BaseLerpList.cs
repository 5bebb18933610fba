namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Plays several tweens as one. Each keeps its own timing; the list's <c>time</c> is taken as the length of the whole.</summary>
public abstract class BaseLerpList<T> : LerpComponent where T : LerpComponent
{
    public List<T> lerpList = [];

    /// <summary>Stops the members. The list's own callback still comes.</summary>
    public override void StopLerp()
    {
        foreach (var member in lerpList)
            member.StopLerp();
    }

    public override void SetLerpBegin(float speed)
    {
        foreach (var member in lerpList)
            member.SetLerpBegin(speed);
    }

    public override void SetLerp(float timer)
    {
        foreach (var member in lerpList)
            member.SetLerp(timer);
    }

    public override void SetLerpEnd(float speed)
    {
        foreach (var member in lerpList)
            member.SetLerpEnd(speed);
    }

    protected override IEnumerator<Wait> DoLerp(Action? onEnd, float speed)
    {
        if (delay > 0)
        {
            SetLerpBegin(speed);
            yield return DelayWait;
        }

        foreach (var member in lerpList)
        {
            if (member.Owner.IsActiveInScene)
                member.OnLerp(null, speed);
        }

        if (onEnd is null)
            yield break;
        yield return Wait.Seconds(time / Math.Abs(speed), timeScale);
        onEnd();
    }
}

/// <summary>A list of tweens of any kind.</summary>
public class LerpList : BaseLerpList<LerpComponent>;

/// <summary>A list of moves.</summary>
public class PositionLerpList : BaseLerpList<PositionScript>;
