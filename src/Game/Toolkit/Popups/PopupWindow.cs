namespace Ashvale.Game.Toolkit.Popups;

/// <summary>A small window that scales in and, if it is soft, closes on a press outside it.</summary>
public class PopupWindow : Component
{
    public bool softPopup = true;

    /// <summary>Left out, it is the object's own box.</summary>
    public Box window = null!;

    public float popupSpeed = 25;
    private Vector2 scale;
    private long shownAt = -1;

    public virtual void ShowPopup()
    {
        shownAt = Clock.Frame;
        Owner.Active = true;
        StopRoutines();
        Run(ScaleIn());
    }

    public virtual void HidePopup()
    {
        StopRoutines();
        Owner.Active = false;
    }

    protected override void OnWake()
    {
        window ??= Get<Box>();
        scale = window.Owner.LocalScale;
    }

    protected override void OnFrame()
    {
        // The press that opened it is not one outside it.
        if (softPopup && Pointer.WasPressed && Clock.Frame != shownAt && !window.Contains(Pointer.Position))
            HidePopup();
    }

    private IEnumerator<Wait> ScaleIn()
    {
        var scaled = window.Owner;
        scaled.LocalScale = Vector2.Zero;
        while (true)
        {
            scaled.LocalScale = Maths.Lerp(scaled.LocalScale, scale, Clock.GameStep * popupSpeed);
            if (Vector2.DistanceSquared(scaled.LocalScale, scale) < 0.0001f)
                break;
            yield return Wait.NextFrame;
        }

        scaled.LocalScale = scale;
    }
}
