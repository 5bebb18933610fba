/*
 * Gathers what is for sale as pairs of a price and an action that buys it, then carries out the
 * cheapest affordable one until none is left. The actions work through the windows of the game, so
 * prices and slots are read from the game again for each round.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Spends rubies on what lasts, cheapest first: walls, and slots for heroes and spells.</summary>
public sealed class Keepsakes(Hands hands) : Errand(hands)
{
    /// <summary>The price of the next wall on sale, which the player keeps back from the store's weapons; 0 when none is.</summary>
    public static int SavingFor(Headless game) =>
        game.Get<WallPopup>().wallUI.Where(card => card.IsAvailable()).Select(card => card.wall.cost).DefaultIfEmpty(0).Min();

    public override void Run()
    {
        // With nothing affordable, FirstOrDefault gives a default pair whose Buy is null, which
        // ends the loop. Equal prices keep the order of Offers: walls, heroes, spells.
        while (Offers().Where(offer => offer.Price <= Wallet.ruby).OrderBy(offer => offer.Price).FirstOrDefault().Buy is { } buy)
            buy();
    }

    private IEnumerable<(int Price, Action Buy)> Offers()
    {
        var walls = Game.Get<WallPopup>();
        foreach (var card in walls.wallUI.Where(card => card.IsAvailable()))
            yield return (card.wall.cost, () => BuyWall(walls, card));

        var heroes = Game.Get<HelperTab>();
        int place = GameData.hero.data.equippedHeroes.IndexOf(HeroesData.LOCKED_SLOT);
        // A slot is offered only when a hero is there to fill it: with 4 slots, it takes at least
        // 5 heroes.
        if (place >= 0 && GameData.hero.data.heroList.Count > heroes.GetNumSlots())
            yield return (heroes.GetHeroSlotCost(), () => BuySlot(heroes, heroes.heroLoadout.Get(place).lockGo.Get<Button>()));

        var spells = Game.Get<SpellTab>();
        if (spells.GetSpellSlotCost() > 0 && SpellLoadout.Usable.Count() > spells.GetNumSlots())
            yield return (spells.GetSpellSlotCost(), () => BuySlot(spells, spells.purchaseButton));
    }

    private void BuySlot(ShopTab tab, Button buy)
    {
        Hands.Open(tab.tab);
        Hands.Tap(buy);
        Hands.Pay();
    }

    private void BuyWall(WallPopup walls, WallUI card)
    {
        Hands.Tap("Buttons/Walls");
        Hands.Choose(walls.button[card.wall.id < WallData.NUM_CLASSIC ? 0 : 1]);
        Hands.Tap(card.button.button);
        // A wall that costs nothing goes through a plain confirmation instead of a payment.
        if (card.wall.cost > 0)
            Hands.Pay();
        else
            Hands.Confirm();
        Hands.Tap(card.button.button);
        Hands.Tap("Close");
    }
}
