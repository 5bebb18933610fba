namespace Ashvale.Game.Toolkit.Controls;

/// <summary>Keeps the scrollbar on its object in step with a scroll view, while its handle keeps one size.</summary>
public class FixedScrollbar : Component
{
    public required ScrollView scrollRect;
    private Scrollbar scrollBar = null!;
    private bool following;

    public void OnScrollBarValueChanged(float value)
    {
        // Setting the position stops a fling, so the view's own movement must not come back to it.
        if (!following)
            scrollRect.NormalizedPosition = value;
    }

    public void OnScrollRectValueChanged(float position)
    {
        following = true;
        scrollBar.Value = position;
        following = false;
    }

    protected override void OnStart()
    {
        scrollBar = Get<Scrollbar>();
        OnScrollRectValueChanged(scrollRect.NormalizedPosition);
        scrollBar.onValueChanged.Add(OnScrollBarValueChanged);
        scrollRect.onValueChanged.Add(OnScrollRectValueChanged);
    }
}
