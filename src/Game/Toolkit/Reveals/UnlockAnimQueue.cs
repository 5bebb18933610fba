namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>Plays the hub's newly unlocked elements one after another: buttons, stats, spells, then tabs.</summary>
public class UnlockAnimQueue : Component
{
    /// <summary>Raised when there is nothing left to reveal.</summary>
    public readonly Signal onAnimEnd = new();

    public ElementUnlockAnim buttonUnlockAnim = null!;
    public ElementUnlockAnim statUnlockAnim = null!;
    public ElementUnlockAnim spellUnlockAnim = null!;
    public ElementUnlockAnim tabUnlockAnim = null!;
    private readonly Queue<Component> buttonUnlockQueue = [];
    private readonly Queue<Component> statUnlockQueue = [];
    private readonly Queue<Component> spellUnlockQueue = [];
    private readonly Queue<Component> tabUnlockQueue = [];
    private bool dequeued;

    public void QueueButtonAnim(UnlockableButton button) => Hide(button, buttonUnlockQueue);

    public void QueueStatAnim(Component stat) => Hide(stat, statUnlockQueue);

    public void QueueSpellAnim(Component spell) => Hide(spell, spellUnlockQueue);

    public void QueueTabAnim(Component tab) => Hide(tab, tabUnlockQueue);

    public bool IsButtonUnlockQueuing() => buttonUnlockQueue.Count > 0;

    public bool IsStatUnlockQueuing() => statUnlockQueue.Count > 0;

    public bool IsSpellUnlockQueuing() => spellUnlockQueue.Count > 0;

    public bool IsTabUnlockQueuing() => tabUnlockQueue.Count > 0;

    public bool IsQueuing() => IsButtonUnlockQueuing() || IsStatUnlockQueuing() || IsSpellUnlockQueuing() || IsTabUnlockQueuing();

    public void AddOnAnimEnd(Action onAnimEnd) => this.onAnimEnd.Add(onAnimEnd);

    /// <summary>Starts the next reveal. Each reveal calls this again when it closes.</summary>
    public void BeginAnim()
    {
        if (IsButtonUnlockQueuing())
            Reveal(buttonUnlockAnim, buttonUnlockQueue);
        else if (IsStatUnlockQueuing())
            Reveal(statUnlockAnim, statUnlockQueue);
        else if (IsSpellUnlockQueuing())
            Reveal(spellUnlockAnim, spellUnlockQueue);
        else if (IsTabUnlockQueuing())
            Reveal(tabUnlockAnim, tabUnlockQueue);
        else
            onAnimEnd.Raise();
    }

    private static void Hide(Component element, Queue<Component> queue)
    {
        queue.Enqueue(element);
        element.Get<LerpComponent>().SetLerpBegin();
    }

    private void Reveal(ElementUnlockAnim overlay, Queue<Component> queue)
    {
        overlay.OnUnlock(queue.Peek());

        // Only the first reveal of a visit waits for a tap. The restart leaves the hint fading in for the others.
        overlay.OnAnimBegin(beginDelay: !dequeued);
        queue.Dequeue();
        dequeued = true;
    }
}
