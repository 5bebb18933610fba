namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>
/// Reveals one element of the hub by lifting it onto the overlay and playing its own tween. The element's object carries a
/// <see cref="CanvasGroup"/>, and its first <see cref="LerpComponent"/> leads from hidden to shown.
/// </summary>
public abstract class ElementUnlockAnim : UnlockAnim
{
    public UnlockAnimQueue unlockAnimQueue = null!;
    public AudioSourceComponent unlockAudio = null!;

    /// <summary>Plays the reveal without recording it.</summary>
    public bool testing;

    /// <summary>The element being revealed; none between reveals.</summary>
    public Component? Element { get; private set; }

    private TemporaryParent Lift => field ??= Owner.Add<TemporaryParent>();

    public void OnUnlock(Component unlock)
    {
        Element = unlock;
        unlock.Get<CanvasGroup>().catchesPointer = false;
        unlock.Get<LerpComponent>().SetLerpBegin();
        unlock.Owner.FindAbove<ScrollView>()?.ScrollTo(unlock.Get<Box>(), centered: true);
        OnAnimBegin(beginDelay: true);
    }

    public override void BeginAnim()
    {
        Lift.child = Element!.Owner;
        Lift.BorrowChild();
        UnlockBeginAnim();
    }

    /// <summary>Only the last reveal of a run raises the event, so that the overlay does not fade between two.</summary>
    public override void OnAnimPreEnd()
    {
        if (!unlockAnimQueue.IsQueuing())
            base.OnAnimPreEnd();
    }

    public override void OnClose()
    {
        base.OnClose();
        if (!testing)
            SaveUnlock();
        Lift.ReturnChild();
        Element!.Get<CanvasGroup>().catchesPointer = true;
        Element = null;
        unlockAnimQueue.BeginAnim();
    }

    protected static void MarkRevealed(ref bool flag, Action save)
    {
        if (flag)
            return;
        flag = true;
        save();
    }

    protected virtual void UnlockBeginAnim()
    {
        unlockAudio.Play();
        Element!.Get<LerpComponent>().OnLerp();
    }

    /// <summary>Records that the element has been revealed, and saves the record.</summary>
    protected abstract void SaveUnlock();
}

/// <summary>The reveal of one kind of element.</summary>
public abstract class ElementUnlockAnim<T> : ElementUnlockAnim where T : Component
{
    protected T unlock => (T)Element!;
}
