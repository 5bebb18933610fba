/*
 * Keeps one row for each rune in the record, keyed by its slot, and changes the record when runes
 * are sold or fused or slots are bought. Those changes end in OnRuneUpdate, which adds missing
 * rows, evens out the empty frames and sorts. It does not drop rows, so a rune has to leave
 * through RemoveRune. Sockets refer to runes by the same slot numbers, which therefore must not
 * shift.
 */
namespace Ashvale.Game.Home.Runes;

/// <summary>The rune page: the inventory, selling runes for dust, and buying room for more.</summary>
public partial class RuneUIList : Component
{
    public required Template runeUITemplate;
    public required Template runeSlotTemplate;

    /// <summary>Holds the rows, then the empty frames, then the offer of more slots.</summary>
    public required SceneObject content;

    public required SceneObject runeSlotExpansion;

    /// <summary>Shown while the player has no runes.</summary>
    public required SceneObject emptyNote;

    public required PurchasePopup purchasePopup;
    public required ConfirmationPopup confirmationPopup;
    public Sound? expandSlotsAudio = "ui/slot_unlock";
    public Sound? sellAudio = "rewards/rune_dust";
    public required WeaponSocketPanel socket;
    public required RuneFusion fusion;
    public required Label runeDustText;
    public required NotificationBubble runeNotif;
    public required NotificationBubble fusionNotif;

    /// <summary>The rows by rune slot.</summary>
    private readonly Dictionary<int, RuneUI> runeList = [];

    private readonly List<SceneObject> emptyFrames = [];

    /// <summary>
    /// The slot number breaks ties, so equal runes keep a fixed order. Every row must hold a rune
    /// here.
    /// </summary>
    public IEnumerable<RuneUI> sortedRune =>
        runeList.Values.OrderBy(row => row.content!.sortId).ThenByDescending(row => row.data!.rng).ThenBy(row => row.index);

    private static RunesData Runes => GameData.rune.data;

    /// <summary>Brings the list in line with the record, which the store and attendance add to behind its back.</summary>
    public void OnRuneUpdate()
    {
        OnRuneDustUpdate();
        for (int index = 0; index < Runes.GetNumSlots(); index++)
        {
            // Rows that exist already are not read again, so whoever changes a rune in place must
            // call SetRune on its row, as FuseRune does.
            if (Runes.HasRune(index) && !runeList.ContainsKey(index))
                AddRune(index);
        }

        // One of these two loops runs at most: with 12 frames and 14 empty slots two are spawned,
        // with 10 empty slots two are destroyed.
        while (emptyFrames.Count < Runes.GetNumEmptySlots())
            emptyFrames.Add(runeSlotTemplate.Spawn(content));
        while (emptyFrames.Count > Runes.GetNumEmptySlots())
        {
            emptyFrames[0].Destroy();
            emptyFrames.RemoveAt(0);
        }

        SortRunes();
        // Rows and frames spawned above may have landed behind the offer, so it is moved to the
        // end again.
        runeSlotExpansion.SiblingIndex = int.MaxValue;
        runeSlotExpansion.Active = !Runes.IsMaxSlots();
        emptyNote.Active = runeList.Count == 0;
    }

    public void OnRuneDustUpdate()
    {
        runeDustText.Text = GameData.resource.data.runeDust.ToString();
        // The dust decides whether a fusion is affordable, so the fuse button has to follow it.
        fusion.UpdateCost();
    }

    public void UpdateRuneEffect()
    {
        foreach (var row in runeList.Values)
            row.UpdateRuneEffect();
        socket.UpdateRuneEffect();
    }

    public void ExpandSlots() => purchasePopup.SetPurchasePopup(
        "扩展格子", $"购买 <b>{RunesData.UPGRADE_SLOTS}</b> 符文格子?", GameDirectory.rune.GetExpansionCost(), OnExpandSlots, Resource.RUBY);

    /// <summary>The first visit to the fusion page takes its badges away.</summary>
    public void OnFusionButton()
    {
        // True means that the badges have been dismissed. OnStart adds them while it is false, so
        // this takes away exactly what was added, and does so once.
        if (Runes.fusionNotif)
            return;
        runeNotif.SubtractNotificationCount();
        fusionNotif.SubtractNotificationCount();
        Runes.fusionNotif = true;
        GameData.rune.Save();
    }

    /// <summary>Turns the first rune into the result, a level higher and with the better roll, and uses up the second.</summary>
    public void FuseRune(RuneUI kept, RuneUI spent, RuneContent result)
    {
        // This is the object in the record itself, so the edits below change the stored rune; the
        // save in RemoveRune writes them together with the removal.
        var rune = kept.data!;
        (rune.id, rune.rng, rune.isNew) = (result.id, Math.Max(rune.rng, spent.data!.rng), true);
        rune.level++;
        // The kept rune comes in as a socket, so its row in the list has to be refreshed
        // separately.
        runeList[kept.index].SetRune(kept.index);
        RemoveRune(spent.index);
    }

    protected override void OnStart()
    {
        SetSocketEvents();
        if (Runes.fusionNotif)
            return;
        runeNotif.AddNotificationCount();
        fusionNotif.AddNotificationCount();
    }

    private void SortRunes()
    {
        // Places are given out in ascending order, so a later move does not disturb the rows
        // already placed; the frames end up behind them.
        foreach (var (place, row) in sortedRune.Index())
            row.Owner.SiblingIndex = place;
    }

    private void AddRune(int index)
    {
        var row = runeList[index] = runeUITemplate.Spawn(content).Get<RuneUI>();
        row.SetRune(index);
        row.PointerDown = OnRuneDown;
        row.discardButton!.onClick.Add(() => DiscardRune(row));
    }

    private void RemoveRune(int index)
    {
        // The slot is set to null rather than cut out, so the other runes keep their numbers.
        // Record and row must both be cleared before OnRuneUpdate, which would otherwise give the
        // rune a new row or sort a destroyed one.
        Runes.rune[index] = null;
        GameData.rune.Save();
        runeList.Remove(index, out var row);
        row!.Owner.Destroy();
        OnRuneUpdate();
    }

    private void DiscardRune(RuneUI row)
    {
        var (rune, level) = (row.content!, row.data!.level);
        confirmationPopup.SetConfirmationPopup(
            "出售符文",
            $"出售 <color=#c8c8c8><b>{rune.GetName(level)}</b></color> for <color=red><b>{rune.GetDust(level)} Rune Dust?</b></color>",
            () => OnDiscardRune(row));
    }

    private void OnDiscardRune(RuneUI row)
    {
        // The answer comes later than the question: by then the rune may sit in a socket, which
        // disables its row, or be gone from the list. Neither is sold.
        if (!row.IsRuneEnabled || runeList.GetValueOrDefault(row.index) != row)
            return;
        var wallet = GameData.resource.data;
        // Paid before the removal, so that the OnRuneUpdate inside RemoveRune already shows the
        // new amount.
        wallet.runeDust = Saturating.Add(wallet.runeDust, row.content!.GetDust(row.data!.level));
        GameData.resource.Save();
        RemoveRune(row.index);
        sellAudio?.Play();
    }

    private void OnExpandSlots()
    {
        // If no slots were added, no rubies are spent.
        if (!Runes.AddSlots())
            return;
        GameData.rune.Save();
        Shop.SpendRuby(GameDirectory.rune.GetExpansionCost());
        GameData.resource.Save();
        OnRuneUpdate();
        expandSlotsAudio?.Play();
    }
}
