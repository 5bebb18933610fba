namespace Ashvale.Game.Home.Weapons;

/// <summary>The empty frames that the weapon rows lie on, and below them the offer of more.</summary>
public class WeaponSlots : Component
{
    /// <summary>What the list scrolls; it is kept as tall as the frames.</summary>
    public required Box Content;

    public required Template slotTemplate;
    public float initialAdvance = -6;
    public float advance = 100;
    public required Box expansionSlot;
    private readonly List<SceneObject> slots = [];

    /// <summary>Shows exactly this many frames.</summary>
    public void Load(int count)
    {
        while (slots.Count > count)
        {
            slots[^1].Destroy();
            slots.RemoveAt(slots.Count - 1);
        }

        AddSlots(count - slots.Count);
    }

    public void AddSlots(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var frame = slotTemplate.Spawn(Owner);
            PlaceAtEnd(frame.Get<Box>());
            slots.Add(frame);
        }

        OnUpdateSlots();
    }

    public void SetExpandable(bool expandable)
    {
        expansionSlot.Owner.Active = expandable;
        OnUpdateSlots();
    }

    private void OnUpdateSlots()
    {
        PlaceAtEnd(expansionSlot);
        Content.Height = 2 * initialAdvance + advance * (slots.Count + (expansionSlot.Owner.Active ? 1 : 0));
    }

    private void PlaceAtEnd(Box entry) => entry.AnchoredPosition = new Vector2(0, -(initialAdvance + advance * slots.Count));
}
