namespace Ashvale.Game.Home.Walls;

/// <summary>The button of a wall's card. Each of its three labels sits in a group with an icon, and one group is shown.</summary>
public class WallUIButton : Component
{
    public required Button button;
    public required Label plainText;
    public required Image plainIcon;
    public required Label costText;
    public required Label dayText;
    public required Look equipLook;
    public required Look equippedLook;
    public required Look takeLook;
    public required PanelStyle lockedSprite;

    public void UpdateButton(WallContent wall)
    {
        var walls = GameData.wall.data;
        if (walls.wall[wall.id] && walls.equipped == wall.id)
            Show(plainText, "已装备", equippedLook, interactable: false);
        else if (walls.wall[wall.id])
            Show(plainText, "装备", equipLook);
        else if (Campaign.BestDay < wall.dayUnlock)
            Show(dayText, $"天数 {wall.dayUnlock}", new Look(lockedSprite, null), interactable: false);
        else if (wall.cost <= 0)
            Show(plainText, "免费", takeLook);
        else
            Show(costText, $"{wall.cost}", takeLook);
    }

    private void Show(Label shown, string text, Look look, bool interactable = true)
    {
        foreach (var label in new[] { plainText, costText, dayText })
            label.Owner.Parent!.Active = label == shown;
        shown.Text = text;
        plainIcon.Art = look.Icon;
        button.DisabledStyle = button.face!.style = look.Face;
        button.Interactable = interactable;
    }

    /// <summary>The button's colours in one of its states, and the icon beside a plain text.</summary>
    public readonly record struct Look(PanelStyle Face, Art? Icon);
}
