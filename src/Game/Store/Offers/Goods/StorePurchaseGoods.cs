namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>Something that an offer grants. It may refuse the purchase before anything is paid.</summary>
public abstract class StorePurchaseGoods : Component
{
    public required Store store;
    public StorePurchase purchase = null!;
    public StorePurchaseCost cost = null!;

    public virtual void PostInstantiate() { }

    /// <summary>Whether the goods can be taken. If not, it tells the player why.</summary>
    public virtual bool Purchase() => true;

    /// <summary>Grants the goods, saves them and starts their reveal.</summary>
    public abstract void OnPurchase();

    public virtual string GetPurchaseName() => "";

    public virtual string GetPurchaseNameRichText() => "";

    public virtual void Initialize() { }

    public virtual void SetAmount(int amount) { }

    protected static string InColorOf(RARITY rarity, string name) => Palette.TagOf(rarity) is { Length: > 0 } tag ? $"{tag}<b>{name}</b></color>" : "";

    protected string CountedName(int amount) => amount < 2 ? $"<b>{GetPurchaseName()}</b>" : $"{amount} <b>{GetPurchaseName()}s</b>";

    protected bool HasRoomForWeapons(int count)
    {
        if (store.GetWeaponTab().HasEmptySlot(count))
            return true;

        WeaponTab.TellNoRoom(store.confirmationPopup);
        return false;
    }

    /// <summary>Stores the weapons, and returns their reveal ready to be opened.</summary>
    protected WeaponRevealAnim GrantWeapons(params ReadOnlySpan<WeaponContent> weapons)
    {
        var reveal = store.GetWeaponAnim();
        List<WeaponData?> found = [];
        foreach (var weapon in weapons)
            found.Add(store.GetWeaponTab().AddWeapon(weapon.id));
        reveal.SetSellable(false);
        reveal.SetWeapon(weapons[0], found[0]);
        for (int i = 1; i < weapons.Length; i++)
            reveal.QueueWeapon(weapons[i], found[i]);
        PlayGameService.SaveData(loadingVisual: false);
        return reveal;
    }

    /// <summary>Summons the heroes, and returns their reveal ready to be opened.</summary>
    protected HeroRevealAnim GrantHeroes(params ReadOnlySpan<HeroContent> heroes)
    {
        var reveal = store.GetHeroAnim();
        reveal.SetRevealCount(heroes.Length);
        for (int i = 0; i < heroes.Length; i++)
        {
            store.GetHeroTab().QueueSummon(heroes[i].id);
            reveal.SetHero(i, heroes[i]);
        }

        PlayGameService.SaveData(loadingVisual: false);
        return reveal;
    }
}
