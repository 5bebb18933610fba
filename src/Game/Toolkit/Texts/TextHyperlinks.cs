namespace Ashvale.Game.Toolkit.Texts;

/// <summary>Lights the links of the label on its object under the pointer, and opens the one that is tapped.</summary>
public class TextHyperlinks : Component, IClickListener
{
    public bool doesColorChangeOnHover = true;
    public Color hoverColor = Color.FromBytes(60, 120, 255);
    private Label pTextLabel = null!;
    private int pCurrentLink = -1;

    public bool isLinkHighlighted => pCurrentLink != -1;

    public void OnClick(PointerEvent pointer)
    {
        if (pTextLabel.LinkAt(pointer.Position) is >= 0 and int link)
            Host.OpenLink(pTextLabel.Block.GetLink(link).Id);
    }

    /// <summary>Paints a link, or with no colour gives it back its own.</summary>
    public void SetLinkToColor(int linkIndex, Color? color)
    {
        var block = pTextLabel.Block;
        if (linkIndex < 0 || linkIndex >= block.LinkCount)
            return;
        var link = block.GetLink(linkIndex);
        for (int i = 0; i < link.Length; i++)
            block.SetCharacterColor(link.FirstCharacter + i, color);
    }

    protected override void OnWake() => pTextLabel = Get<Label>();

    protected override void OnLateFrame()
    {
        bool over = pTextLabel.Box.IsShown && pTextLabel.Box.Contains(Pointer.Position);
        int link = over ? pTextLabel.LinkAt(Pointer.Position) : -1;
        if (link == pCurrentLink)
            return;
        SetLinkToColor(pCurrentLink, null);
        pCurrentLink = link;
        if (doesColorChangeOnHover)
            SetLinkToColor(link, hoverColor);
    }
}
