namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>
/// A full-screen reveal on real time: it may wait for a first tap, shows its content, holds it for a while, and closes on the next
/// tap. Taps are read from the pointer, so the whole screen is the button unless a question lies over it.
/// </summary>
public abstract class UnlockAnim : Component
{
    public readonly Signal onAnimBegin = new();

    /// <summary>Raised by the tap that a reveal waited for, a moment before the reveal step.</summary>
    public readonly Signal onFirstTap = new();

    /// <summary>Raised right after the reveal step.</summary>
    public readonly Signal onReveal = new();

    /// <summary>Raised when the hold is over and a tap would close the overlay.</summary>
    public readonly Signal onHoldEnd = new();

    public readonly Signal onAnimPreEnd = new();

    /// <summary>Scenes bind this to <see cref="OnClose"/>.</summary>
    public readonly Signal onAnimEnd = new();

    public bool onActivate;

    /// <summary>The fade of the tap hint.</summary>
    public FadeScript gesture = null!;

    public Canvas canvas = null!;
    public float animTime = 1.5f;
    public float animBeginDelay = 0.3f;
    public float animEndDelay = 0.3f;

    /// <summary>Starts when this one closes.</summary>
    public UnlockAnim? queuedAnim;

    private int plays;

    protected virtual bool IsTapped => Pointer.WasPressed && !canvas.IsCovered;

    /// <summary>Opens the overlay without starting its sequence.</summary>
    public void OnAnimBegin()
    {
        onAnimBegin.Raise();
        canvas.Enabled = true;
        gesture.SetFadeIn(true);
        gesture.SetLerpBegin();
    }

    /// <summary>Starts the reveal, abandoning one that is running. With <paramref name="beginDelay"/> it waits for a first tap.</summary>
    public void OnAnimBegin(bool beginDelay)
    {
        plays++;
        StopRoutines();
        OnAnimBegin();
        Run(RunAnim(beginDelay));
    }

    public void SetQueuedAnim(UnlockAnim? queuedAnim) => this.queuedAnim = queuedAnim;

    /// <summary>The reveal step.</summary>
    public abstract void BeginAnim();

    public virtual void OnAnimPreEnd() => onAnimPreEnd.Raise();

    public virtual void OnClose()
    {
        canvas.Enabled = false;
        var next = queuedAnim;
        queuedAnim = null;
        next?.OnAnimBegin(beginDelay: true);
    }

    protected override void OnActivate()
    {
        if (onActivate)
            OnAnimBegin();
    }

    /// <summary>Whatever must first be done to bring the subject into view.</summary>
    protected virtual IEnumerable<Wait> Approach() => [];

    protected virtual IEnumerator<Wait> RunAnim(bool beginDelay)
    {
        int play = plays;
        if (beginDelay)
        {
            gesture.OnLerp();
            while (!IsTapped)
                yield return Wait.NextFrame;
            gesture.OnLerp(fadeIn: false);
            onFirstTap.Raise();
            if (animBeginDelay > 0)
                yield return Wait.RealSeconds(animBeginDelay);
        }

        foreach (var wait in Approach())
            yield return wait;
        BeginAnim();
        onReveal.Raise();
        yield return Wait.RealSeconds(animTime);
        onHoldEnd.Raise();
        while (!IsTapped)
            yield return Wait.NextFrame;
        OnAnimPreEnd();
        if (animEndDelay > 0)
            yield return Wait.RealSeconds(animEndDelay);
        onAnimEnd.Raise();

        // Closing may have started the next reveal on this same overlay, and the hint is then that one's.
        if (play == plays)
            gesture.StopLerp();
    }
}
