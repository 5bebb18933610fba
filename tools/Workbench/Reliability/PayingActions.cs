/*
 * Lists the purchases and rewards that the kill test interrupts, each as a pair of steps on a
 * headless game. KillsVerb calls Prepare, then swaps the file store and waits for the word, then
 * calls Act. Only what is saved during Act is therefore counted and cut: a price already paid in
 * Prepare would go untested, and an Act that changes no record makes the reference run throw.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

/// <summary>
/// Each action that takes a price and gives goods, from a save that can afford it: <see cref="Prepare"/> leads the game to the
/// button, and <see cref="Act"/> presses it and plays until the goods are in.
/// </summary>
public sealed record PayingAction(string Name, Func<Headless> Prepare, Action<Headless> Act)
{
    /// <summary>
    /// The place in this array is the action's number: KillsVerb hands it to the game process as an
    /// argument and looks it up here again.
    /// </summary>
    public static readonly PayingAction[] All =
    [
        new("store purchase", () =>
        {
            // A pack takes rubies and gives a weapon and a hero: three records.
            int pack = Array.FindIndex(StoreDirectory.Shipped.packsPage, offer => offer.goods.Any(goods => goods is StoreWeaponHeroGoodsData));
            // The index found in the shipped data is used below as the position among the purchase
            // buttons, so the page must show the packs in that same order.
            var game = Headless.InHub(save => save.OnDay(80).WithRubies(5000));
            game.Tap("Buttons/Store");
            game.Tap("Store screen/Pages/Packs");
            game.Tap(game.Locate("Offers").Owner.AllBelow<StorePurchase>().ElementAt(pack).cost.purchaseButton);
            game.Play(0.4);
            return game;
        }, game => game.Tap("Purchase/Buy")),

        new("crate", () =>
        {
            var game = Headless.InHub(save => save.OnDay(20).WithCrates(3));
            game.OpenTab("Weapons");
            game.Tap("Weapons/Crates");
            return game;
        }, game =>
        {
            // The process says that it is done only after Act returns, so Act plays on until the
            // weapons are shown.
            game.Tap("Crate/Open");
            game.PlayUntil(() => game.IsShown("Weapon reveal/Choices"));
        }),

        new("summon", () =>
        {
            var game = Headless.InHub(save => save.OnDay(20).WithTickets(12));
            game.OpenTab("Heroes");
            return game;
        }, game => game.Tap("Summon 10")),

        new("fusion", () =>
        {
            var game = Headless.InHub(save => save.OnDay(20).WithWeapon(22).WithDust(500).WithRune(0, 2, roll: 0.3f).WithRune(3, 2, roll: 0.8f));
            game.OpenTab("Weapons");
            game.Tap("Weapons/Runes");
            game.Tap("Rune page/Fusion");
            foreach (int rune in (int[])[0, 1])
            {
                // The list is sorted, so the row is found by the index of its rune and not by its
                // position. Rune 0 goes into socket 0 and rune 1 into socket 1.
                var row = game.Get<RuneUIList>().sortedRune.Single(each => each.index == rune);
                game.Drag(row, game.Locate($"Bench/Socket#{rune}"), holdSeconds: 1.1);
            }
            return game;
        }, game => game.Tap("Fusion page/Fuse")),

        new("ascension", () =>
        {
            // The number must belong to the hero whose roster entry is tapped below, or the levels
            // go to another one.
            const int cairn = 15;
            var game = Headless.InHub(save => save.OnDay(20).WithHero(cairn, 40).WithCatalysts(50));
            game.OpenTab("Heroes");
            game.Tap("Roster/Cairn");
            game.Tap("Ascend");
            return game;
        }, game => game.Tap("Ascension/Confirm")),

        new("rewind", () =>
        {
            // Rewinding asks twice: the first window is confirmed here, and the second
            // confirmation is left to Act.
            var game = Headless.InHub(save => save.OnDay(70).WithGold(9000).WithRubies(5).WithStat(STAT.Damage, 40));
            game.OpenTab("Skills");
            game.Tap("Skills/Rewind");
            game.Tap("Rewind window/Confirm");
            return game;
        }, game => game.Tap("Confirmation/Confirm")),

        new("idle claim", () =>
        {
            // The time away is 1 day, 2 hours, 30 minutes and 10 seconds, or 95,410 seconds.
            var game = Headless.InHub(save => save.WithBestDay(51).WithHero(0).WithStat(STAT.Damage, 900_000_000).WithWall(1)
                .IdleFor(new TimeSpan(1, 2, 30, 10)));
            game.Play(1);
            return game;
        }, game => game.Tap("Idle progress/Claim")),

        new("victory", () =>
        {
            // Act calls SlayAll again at each test, and asks for the victory only when that
            // returns true; 120 seconds is the limit it sets.
            var game = Headless.Start(save => save.OnDay(14).WithStat(STAT.Damage, 5000));
            game.EnterBattle();
            return game;
        }, game => game.PlayUntil(() => game.SlayAll() && GameStateHandler.IsState(GameStateHandler.State.Victory), seconds: 120)),
    ];
}
