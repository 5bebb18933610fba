namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    /// <summary>The dragged icon and the ring of a hold. It takes no room: put it anywhere on the screen that it serves.</summary>
    public static DragAndDrop DragAndDrop(ScrollView? list, float iconSize = 88)
    {
        var icon = Icon(null, iconSize).Named("Dragged").At(Anchor.Center);
        var ring = Icon("interface/hold_ring", 96).Named("Hold").At(Anchor.Center);
        ring.fillDirection = FillDirection.Clockwise;
        return Layer("Dragging", Depth.Flying, ring, icon).Fill().Untouchable()
            .Attach(new DragAndDrop { draggedIcon = icon, pressAndHoldVisual = ring, scroll = list });
    }

    /// <summary>Makes a slot take drops, with a golden rim while something is being dragged.</summary>
    public static DropTarget DropTarget(this Component slot, DragAndDrop drag, int number)
    {
        var rim = Panel(new PanelStyle(Palette.Gold.WithAlpha(0.16f)) { Radius = 15, Outline = 4, OutlineColor = Palette.Gold })
            .Named("Rim").Fill(-2);
        rim.catchesPointer = false;
        return slot.Holding(rim).Attach(new DropTarget { drag = drag, slot = number, highlight = rim });
    }

    /// <summary>Where an equipped item is dropped to take it off. It fills its parent, and shows only during such a drag.</summary>
    public static DropTarget RemovalArea(DragAndDrop drag, string text = "Drop here to remove")
    {
        var style = new PanelStyle(Color.Hex("#5a1630f0"), Color.Hex("#34102af0")) { Radius = 17, Outline = 4, OutlineColor = Palette.Red };
        var light = Panel(new PanelStyle(Palette.Red.WithAlpha(0.35f)) { Radius = 17 }).Named("Light").Fill();
        var area = Column(light, Icon("icons/ui/cross", 64), Outlined(text, 24)).Named("Remove").On(style).Padded(12)
            .Aligned(Alignment.Center).Fill().Inactive();
        return drag.removalArea = area.Attach(new DropTarget { drag = drag, highlight = light });
    }

    /// <summary>The line that tells the player how a list's rows are picked up.</summary>
    public static Box HoldHint(string text) =>
        Row(Icon("icons/ui/hand", 26), Caption(text).Wrapped(false)).Named("Hold hint").Spaced(6).Aligned(Alignment.Center).Tall(28);
}
