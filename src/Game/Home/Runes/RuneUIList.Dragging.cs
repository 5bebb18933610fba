namespace Ashvale.Game.Home.Runes;

// Moving runes between the list and the sockets of the page that is open.
public partial class RuneUIList
{
    private const int WeaponPage = 0;

    /// <summary>Raised when the runes in the selected weapon have changed.</summary>
    public readonly Signal onWeaponChanged = new();

    public required DragAndDrop drag;

    /// <summary>The weapon's sockets, then fusion.</summary>
    public required TabsHandler tab;

    public Sound? equipAudio = "rewards/rune_socket";
    public Sound? removeAudio = "rewards/rune_remove";

    private WeaponSocket[] OpenSockets => tab.IsTab(WeaponPage) ? socket.socket : fusion.socket;

    /// <summary>Gives a socket's rune, if it has one, back to the list.</summary>
    public void EmptySocket(WeaponSocket target)
    {
        runeList.GetValueOrDefault(target.index)?.SetRuneEnabled(true);
        target.SetRune(-1);
    }

    public void OnStopDrag() => drag.Cancel();

    private void SetSocketEvents()
    {
        foreach (var each in socket.socket.Concat(fusion.socket))
            each.PointerDown = OnRuneBeginDrag;
        drag.onHover.Add(OnSocketHover);
        fusion.UnequipSockets();
    }

    private void OnRuneDown(RuneUI row) => drag.Hold(() => OnRuneBeginDrag(row));

    private void OnRuneBeginDrag(RuneUI source)
    {
        if (drag.IsDragging || source.data is not { } rune)
            return;
        if (rune.isNew)
        {
            rune.isNew = false;
            runeList[source.index].newGo?.Active = false;
            GameData.rune.Save();
        }

        source.SetRuneEnabled(false);
        drag.Begin(source.content!.icon, removable: source is WeaponSocket, drop => OnRuneEndDrag(source, drop));
    }

    private void OnSocketHover(int slot)
    {
        foreach (var each in OpenSockets)
            each.SetPreviewRune(each.slotNo == slot ? drag.draggedIcon.Art : null);
    }

    private void OnRuneEndDrag(RuneUI source, Drop drop)
    {
        (drop.Removed ? removeAudio : equipAudio)?.Play();
        var target = OpenSockets.ElementAtOrDefault(drop.Slot);
        int moved = source.index;
        if (drop.Removed)
        {
            EmptySocket((WeaponSocket)source);
        }
        else if (target is null || target == source)
        {
            source.SetRuneEnabled(true);
            return;
        }
        else
        {
            // A rune from another socket changes places with the one it is dropped on; a rune from the list sends that one back.
            if (source is WeaponSocket)
                source.SetRune(target.index);
            else
                EmptySocket(target);
            target.SetRune(moved);
        }

        OnSocketsChanged();
    }

    private void OnSocketsChanged()
    {
        if (!tab.IsTab(WeaponPage))
        {
            fusion.OnSocketChange();
            return;
        }

        socket.Commit();
        onWeaponChanged.Raise();
    }
}
