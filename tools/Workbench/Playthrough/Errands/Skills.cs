/*
 * Discovers skills within half of the elixir at hand, then lets ShoppingList divide what remains
 * among levels. The balance left at the end is remembered, and later visits do nothing until it
 * changes.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Spends elixir: on new skills while they are cheap beside what there is, then on levels.</summary>
public sealed class Skills(Hands hands, Chronicler chronicler) : Errand(hands)
{
    private const double ShareForDiscovery = 0.5;

    private long balanceLeft;

    public override void Run()
    {
        var tab = Game.Get<SkillTab>();
        if (!tab.IsUnlocked() || Wallet.elixir == balanceLeft)
            return;

        Hands.Open(Shop.Tab.TREE);
        // The budget is fixed at the start and shrinks by each price. From 1000 elixir it is 500,
        // so discoveries at 200 and 250 leave 50, and one at 60 has to wait.
        for (double budget = Wallet.elixir * ShareForDiscovery; tab.skillDiscoverPool.Count > 0 && tab.discoverButton.cost <= budget;)
        {
            budget -= tab.discoverButton.cost;
            Hands.Tap(tab.discoverButton);
            Hands.WatchReveals();
        }

        var list = ShoppingList.Draw(tab.skillList.list.Select(WareOf), Wallet.elixir);
        Hands.BuyLevels(
            tab.upgradeModeSelection, [.. list.Select(entry => (tab.skillList.RowOf((SKILL)entry.Key).upgradeButton, entry.Value))]);
        foreach (var id in list.Keys)
            chronicler.OnBought(id);
        chronicler.Remark($"skills: {string.Join(", ", tab.skillList.list.Select(row => $"{row.id} {row.data.level2}"))}");
        // Read last, after all spending, so that only a later change in elixir brings the errand
        // back.
        balanceLeft = Wallet.elixir;
    }

    private static Ware WareOf(SkillUI row) => new(
        row.id, row.data.level2, row.content.levelCap, level => (long)row.content.cost.GetValue(level),
        level => Appraisal.Gain(row.id, level));
}
