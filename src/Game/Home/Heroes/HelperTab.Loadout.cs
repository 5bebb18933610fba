namespace Ashvale.Game.Home.Heroes;

// The places on the wall: buying them, and dragging heroes onto, between and off them.
public partial class HelperTab
{
    public required HeroLoadoutManager heroLoadout;
    public required DragAndDrop drag;
    public required PurchasePopup purchasePopup;

    /// <summary>In rubies, by the number of places already open less one.</summary>
    public List<int> slotCost = [];

    public required AudioSource audioSource;
    public HeroTabAudioClips heroTabAudio = new();

    private static List<int> Places => hero.data.equippedHeroes;

    public bool IsHeroEquipped(int id) => Places.Contains(id);

    public int GetHeroSlot(int id) => Places.IndexOf(id);

    public int GetNumSlots() => Places.Count(id => id >= HeroesData.EMPTY_SLOT);

    public int GetHeroSlotCost() => slotCost.ElementAtOrDefault(GetNumSlots() - 1);

    /// <summary>Stands a hero, or with -1 nobody, on a place. Saving is the caller's part.</summary>
    public void EquipHero(int id, int slot)
    {
        Places[slot] = id;
        ShowLoadout();
    }

    public void UnequipHero(int id)
    {
        if (id >= 0 && IsHeroEquipped(id))
            EquipHero(HeroesData.EMPTY_SLOT, GetHeroSlot(id));
    }

    public void PurchaseHeroSlot(int slot) =>
        purchasePopup.SetPurchasePopup("购买格子", "解锁这个<b>英雄格子</b>?", GetHeroSlotCost(), () => OnPurchaseHeroSlot(slot), Resource.RUBY);

    public void OnPurchaseHeroSlot(int slot)
    {
        int price = GetHeroSlotCost();
        if (Places[slot] != HeroesData.LOCKED_SLOT || GameData.resource.data.ruby < price)
            return;

        Shop.SpendRuby(price);
        GameData.resource.Save();
        EquipHero(HeroesData.EMPTY_SLOT, slot);
        hero.Save();
        heroLoadout.Get(slot).lerp.OnLerp();
        audioSource.PlayOneShot(heroTabAudio.slotUnlock);
    }

    private void OnHeroDown(int id) => drag.Hold(() =>
    {
        SetDrag(id);
        SetHeroNew(id, false);
    });

    private void SetDrag(int id)
    {
        if (id >= 0)
            drag.Begin(directory.Get(id).icon, removable: IsHeroEquipped(id), drop => OnHeroEndDrag(id, drop));
    }

    private void OnHeroEndDrag(int id, Drop drop)
    {
        if (drop.Removed)
            UnequipHero(id);
        else if (drop.Slot >= 0 && !heroLoadout.Get(drop.Slot).IsLocked())
            Place(id, drop.Slot);
        else
            return;

        hero.Save();
        audioSource.PlayOneShot(heroTabAudio.equipHero.GetAudioClip());
    }

    // A hero who already stands on the wall trades places; one from the roster sends the other back to it.
    private void Place(int id, int slot)
    {
        if (IsHeroEquipped(id))
            EquipHero(heroLoadout.Get(slot).id, GetHeroSlot(id));
        EquipHero(id, slot);
        heroLoadout.Get(slot).lerp.OnLerp();
        Speak(id);
    }

    private void ShowLoadout()
    {
        foreach (var (slot, id) in Places.Index())
            heroLoadout.SetHero(slot, hero.data.heroList.ContainsKey(id) ? directory.Get(id) : null, locked: id < HeroesData.EMPTY_SLOT);
        foreach (var card in heroList.sortList)
            card.SetEquipped(IsHeroEquipped(card.id));
        UpdateHints();
    }
}

/// <summary>The sounds of the heroes tab.</summary>
public class HeroTabAudioClips
{
    public RandomAudioClip equipHero = new();
    public Sound? slotUnlock;
}
