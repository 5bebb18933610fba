namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>Something that an offer grants. It may refuse the purchase before anything is paid.</summary>
public abstract class StorePurchaseGoods : Component
{
    private const int SeedStride = 32767;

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

    /// <summary>Seeds the draw of one of several items, which are all drawn within one tick of the clock.</summary>
    protected static void Reseed(int item = 0) => Rng.SeedFromClock(item * SeedStride);

    protected static string InColorOf(RARITY rarity, string name) =>
        rarity is >= RARITY.Common and <= RARITY.Legendary ? $"<color={Palette.Of(rarity).ToHex()}><b>{name}</b></color>" : "";

    protected string CountedName(int amount) => amount < 2 ? $"<b>{GetPurchaseName()}</b>" : $"{amount} <b>{GetPurchaseName()}s</b>";

    protected bool HasRoomForWeapons(int count)
    {
        if (store.GetWeaponTab().HasEmptySlot(count))
            return true;

        store.SetConfirmationPopup("Insufficient Slots", "<b><color=red>可用格子不足.</color></b> 通过出售武器或扩大空位来腾出一些空间.");
        return false;
    }

    /// <summary>Stores the weapons, and returns their reveal ready to be opened.</summary>
    protected WeaponRevealAnim GrantWeapons(params ReadOnlySpan<WeaponContent> weapons)
    {
        var reveal = store.GetWeaponAnim();
        foreach (var weapon in weapons)
            store.GetWeaponTab().AddWeapon(weapon.id);
        reveal.SetSellable(false);
        reveal.SetWeapon(weapons[0]);
        foreach (var weapon in weapons[1..])
            reveal.QueueWeapon(weapon);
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
