namespace Ashvale.Game.Toolkit.Controls;

/// <summary>The button of one sort key. While the key is the active one it is lit and shows the direction.</summary>
public class SortButton : Component
{
    public char descendingIndicator = '▼';
    public char ascendingIndicator = '▲';
    public required Label indicator;
    public required PanelStyle selectedSprite;
    private PanelStyle normalSprite = null!;
    private Panel image = null!;

    public void SetSortOrder(SortOrder sortOrder)
    {
        if (!Enum.IsDefined(sortOrder))
            return;
        bool active = sortOrder != SortOrder.Null;
        indicator.Text = active ? $"{(sortOrder == SortOrder.Descending ? descendingIndicator : ascendingIndicator)}" : "";
        image.style = active ? selectedSprite : normalSprite;
    }

    protected override void OnWake()
    {
        image = Get<Panel>();
        normalSprite = image.style;
        SetSortOrder(SortOrder.Null);
    }
}
