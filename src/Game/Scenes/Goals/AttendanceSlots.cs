/*
 * Turns a slot of the attendance data into a card with the matching reward component. Build lays
 * out the shared look, then picks Hero, Weapon, Rune or Currency by the slot's kind; each sets the
 * icon and caption and returns the reward. Build then adds the locked and claimed covers and
 * attaches the reward to the card. Rewards that lead to a hub tab get their references later,
 * through hub.Link.
 */
using Ashvale.Game.Scenes.Hub;
using static Ashvale.Game.Scenes.Goals.AttendanceBoard;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>Builds the cards of the attendance board, each with the component that grants its reward.</summary>
internal sealed class AttendanceSlots(HubFrame hub, IReadOnlyDictionary<Resource, ResourceBar> counters)
{
    /// <summary>
    /// The day is shown as given, so it counts from one. The frame follows the rarity for heroes
    /// and weapons; other kinds get the plain card, since their rarity field carries no meaning.
    /// </summary>
    public AttendanceRewardUI Build(Slot slot, int day)
    {
        var card = Kit.Column(
            Kit.Outlined($"Day {day}", 20),
            Kit.Group("Prize", Kit.Glow(Color.White.WithAlpha(0.22f), 140), Kit.Picture(null).Fill(4).As(out var icon)).Grow(),
            Kit.Row(Kit.Outlined("Rune", 20).As(out var noun), Kit.Outlined("", 23).Named("Amount").As(out var caption))
                .Spaced(6).Aligned(Alignment.Center).Tall(28))
            .Named($"Day {day}").On(slot.kind is Kind.Hero or Kind.Weapon ? Theme.Frame(slot.rarity) : Theme.Card).Spaced(4).Padded(8, 10);
        // The word "Rune" is built into every card and switched off for the other kinds, whose
        // captions stand alone.
        noun.Owner.Active = slot.kind is Kind.Rune or Kind.RandomRune;
        // The last arm takes both Resource and ScaledResource; Currency tells them apart.
        AttendanceRewardUI reward = slot.kind switch
        {
            Kind.Hero => Hero(slot.rarity, icon, caption),
            Kind.Weapon => Weapon(slot.rarity, icon, caption),
            Kind.Rune or Kind.RandomRune => Rune(slot, icon, caption),
            _ => Currency(slot, icon, caption),
        };

        // A new card shows its lock and hides its tick. The reward holds the owners of both covers
        // so that it can switch them.
        reward.lockedGo = Cover("Locked", 0.2f, Kit.Icon("icons/ui/lock", 26).At(Anchor.TopRight, -5, -8)).As(out var locked).Owner;
        reward.tickGo = Cover("Claimed", 0.7f, Kit.Icon("icons/ui/check", 72).At(Anchor.Center)).Inactive().As(out var tick).Owner;
        return card.Holding(locked, tick).Attach(reward);
    }

    private static Panel Cover(string name, float darkness, Image mark) =>
        Kit.Panel(new PanelStyle(Palette.Ink.WithAlpha(darkness)) { Radius = Theme.Card.Radius }).Named(name).Fill().Holding(mark);

    /// <summary>
    /// Shrinks the caption to fit words instead of an amount, such as "Legendary Hero".
    /// </summary>
    private static void ShowRarity(RARITY rarity, string kind, Label caption) =>
        (caption.FontSize(16).Text, caption.color) = ($"{rarity} {kind}", Palette.Cream);

    /// <summary>
    /// The resource must have a counter in the dictionary passed to the constructor, or the lookup
    /// throws and the board is not built.
    /// </summary>
    private AttendanceResourceReward Currency(Slot slot, Image icon, Label caption)
    {
        (icon.Art, caption.Text, caption.color) = (Kit.IconOf(slot.resource), $"x{slot.count}", Palette.Of(slot.resource));
        // A scaled reward gets the caption along with its formula, because its amount depends on
        // the day and cannot be settled here. For a fixed one the animated pieces are capped at
        // five: a count of 3 gives 3, a count of 50 gives 5.
        var reward = slot.kind == Kind.ScaledResource
            ? new AttendanceScaledResourceReward { countText = caption, formula = slot.formula }
            : new AttendanceResourceReward { count = slot.count, animCount = Math.Min(slot.count, 5) };
        (reward.resource, reward.reBar) = (slot.resource, counters[slot.resource]);
        return reward;
    }

    private AttendanceHeroReward Hero(RARITY rarity, Image icon, Label caption)
    {
        icon.Art = "icons/ui/heroes";
        ShowRarity(rarity, "Hero", caption);
        var reward = new AttendanceHeroReward { rarity = rarity, heroPool = HeroPool.OfAllHeroes() };
        // The tab and the reveal are looked up inside the callback, not while the card is built,
        // so they need not be in the hub yet. Until the hub runs it, both fields are unset.
        hub.Link(() => (reward.tab, reward.revealAnim) = (hub.Get<HelperTab>(), hub.Get<HeroRevealAnim>()));
        return reward;
    }

    private AttendanceWeaponReward Weapon(RARITY rarity, Image icon, Label caption)
    {
        icon.Art = "icons/ui/weapons";
        ShowRarity(rarity, "Weapon", caption);
        var reward = new AttendanceWeaponReward { rarity = rarity, weaponPool = WeaponPool.OfAllWeapons() };
        // Deferred in the same way as for heroes; the weapon tab and its reveal must be in the hub
        // by the time the link runs.
        hub.Link(() => (reward.tab, reward.revealAnim) = (hub.Get<WeaponTab>(), hub.Get<WeaponRevealAnim>()));
        return reward;
    }

    /// <summary>
    /// Both kinds turn the slot's tiers into an array in the same order. A fixed rune is looked up
    /// by its id here; a random one keeps a pool of its quality for each tier, beside a generic
    /// rune picture.
    /// </summary>
    private AttendanceRuneRewardBase Rune(Slot slot, Image icon, Label caption)
    {
        if (slot.kind == Kind.Rune)
        {
            return new AttendanceRuneReward
            {
                rune = [.. slot.tiers.Select(tier => (GameDirectory.rune.Get(tier.rune), tier.level))],
                confirmationPopup = hub.Confirmation,
                icon = icon,
                levelText = caption,
            };
        }

        // The dice in the corner tell a random rune from a fixed one.
        icon.Holding(Kit.Icon("icons/ui/dice", 38).At(Anchor.BottomRight));
        return new AttendanceRandomRuneReward
        {
            rune = [.. slot.tiers.Select(tier => (Art.Named("icons/ui/rune"), RunePool.OfQuality(tier.quality), tier.level))],
            confirmationPopup = hub.Confirmation,
            icon = icon,
            levelText = caption,
        };
    }
}
