/*
 * Draws runes and puts them into empty slots. Purchase refuses when there are too few; OnPurchase
 * counts the slots again, as the player's confirmation lies between the two, then grants, saves
 * and opens a reveal.
 */
namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>Runes drawn from a pool, each of which needs an empty slot.</summary>
public class StoreRuneGoods : StorePurchaseGoods
{
    public int amount = 1;
    public required RunePool runePool;

    private static RunesData Runes => GameData.rune.data;

    public override bool Purchase()
    {
        int free = Runes.GetNumEmptySlots();
        if (free >= amount)
            return true;

        store.SetConfirmationPopup("Insufficient Slots", $"<b>可用格子: <color=red>{free}\n<i>(要求: {amount})</color></i></b>");
        return false;
    }

    public override void OnPurchase()
    {
        // ToList runs Grant once per rune; left lazy, the later count and lookups would draw and
        // collect runes again. With amount 5 and 3 empty slots, 3 are granted.
        var granted = Enumerable.Range(0, Math.Min(amount, Runes.GetNumEmptySlots())).Select(Grant).ToList();
        if (granted.Count == 0)
            return;

        GameData.rune.Save();
        // Chosen by the amount bought: an offer of several opens the multiple reveal even if one
        // rune was granted.
        if (amount == 1)
        {
            UnlocksCanvas.runeAnim.SetRune(granted[0].Content, granted[0].Data);
            UnlocksCanvas.runeAnim.OnAnimBegin(beginDelay: true);
            return;
        }

        var reveal = UnlocksCanvas.multiRuneAnim;
        reveal.SetRuneCount(granted.Count);
        foreach (var (row, rune) in granted.Index())
            reveal.SetRune(row, rune.Content, rune.Data);
        reveal.OnAnimBegin(beginDelay: true);
    }

    public override string GetPurchaseName() => purchase.GetPurchaseName();

    public override string GetPurchaseNameRichText() => CountedName(amount);

    public override void SetAmount(int amount) => this.amount = amount;

    private (RuneContent Content, RuneData Data) Grant(int item)
    {
        Rng.SeedFromClock(item);
        var content = runePool.GetRune();
        return (content, Runes.Collect(content.id));
    }
}
