/*
 * Draws a kind for each catalyst bought and adds it to the hero data, which is saved before the
 * reveal starts. The reveal is given its count first and then one kind per position.
 */
namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>Catalysts for ascending heroes, each of a kind drawn by lot.</summary>
public class StorePotionGoods : StorePurchaseGoods
{
    public int amount = 1;

    public override void PostInstantiate()
    {
        if (purchase is MultiStorePurchase)
            purchase.SetDescription("");
    }

    public override void OnPurchase()
    {
        var heroes = GameData.hero.data;
        var reveal = UnlocksCanvas.catalystAnim;
        reveal.SetCatalystCount(amount);
        for (int i = 0; i < amount; i++)
        {
            // The index tells apart the seeds of draws made within one reading of the clock.
            Rng.SeedFromClock(i);
            int kind = Rng.Range(0, (int)CATALYST.COUNT);
            heroes.catalyst[kind] = Saturating.Add(heroes.catalyst[kind], 1);
            reveal.SetCatalyst(i, (CATALYST)kind);
        }

        heroes.catalystUnlocked = true;
        GameData.hero.Save();
        reveal.OnAnimBegin(beginDelay: true);
    }

    public override string GetPurchaseName() => $"\n{purchase.GetPurchaseName()}";

    public override string GetPurchaseNameRichText() => CountedName(amount);

    public override void SetAmount(int amount) => this.amount = amount;
}
