/*
 * Checks the state of a running game against rules that hold in every situation. Wallet, Progress,
 * Inventory, Loadouts and Time each yield pairs of a text and whether it holds, and Broken returns
 * the texts of those that don't. Unsaved instead writes each record anew and compares it with the
 * decrypted file. The results are lazy and read the game's static state as they are enumerated, so
 * go through them before the game moves on.
 */
using Ashvale.Game.Data.Saves;

namespace Ashvale.Workbench.Reliability;

/// <summary>What must be true whatever the player has done.</summary>
public static class Invariants
{
    /// <summary>
    /// The highest time scale allowed in any scene; 20 itself still passes.
    /// </summary>
    private const float FastestTime = 20;

    /// <summary>Each record with the manager of its file.</summary>
    public static (DataManager File, ISavedRecord Record)[] Records =>
    [
        Of(GameData.resource), Of(GameData.statistic), Of(GameData.stat), Of(GameData.spell), Of(GameData.weapon), Of(GameData.rune),
        Of(GameData.hero), Of(GameData.skill), Of(GameData.dailies), Of(GameData.profile), Of(GameData.wall), Of(GameData.quest),
        Of(GameData.achievement),
    ];

    /// <summary>
    /// A battle stands still in these three states and while a tutorial runs. Time expects a scale
    /// of zero exactly then.
    /// </summary>
    private static bool IsBattleHalted =>
        GameStateHandler.state is GameStateHandler.State.Paused or GameStateHandler.State.Defeat or GameStateHandler.State.Countdown
        || Sight.All<TutorialHandler>().Any(tutorial => tutorial.IsRunning);

    /// <summary>The rules that are broken just now. None holds before the title screen has loaded the records.</summary>
    public static IEnumerable<string> Broken() => SceneDirector.CurrentName == SceneNames.Splash ? [] :
        from rule in Wallet().Concat(Progress()).Concat(Inventory()).Concat(Loadouts()).Concat(Time())
        where !rule.Holds
        select rule.Text;

    /// <summary>The records that differ from their files.</summary>
    public static IEnumerable<string> Unsaved() =>
        from each in Records
        let stored = Host.Files.Read(each.File.FileName)
        where stored.Length > 0 && !SaveCipher.Decrypt(stored).SequenceEqual(RecordWriter.Write(each.Record))
        select each.Record.GetType().Name;

    /// <summary>
    /// Drops the type parameter, so that managers of different records fit in one array. The data
    /// is read anew at each use of Records, so a record that has been replaced is picked up.
    /// </summary>
    private static (DataManager, ISavedRecord) Of<T>(DataManager<T> manager) where T : class, ISavedRecord, new() =>
        (manager, manager.data);

    private static IEnumerable<(string Text, bool Holds)> Wallet()
    {
        var wallet = GameData.resource.data;
        (string Name, long Balance, long Earned, long Spent)[] currencies =
        [
            ("crates", wallet.crate, wallet.totalCrate, wallet.crateOpened),
            ("tickets", wallet.ticket, wallet.totalTicket, wallet.ticketSpent),
            ("elixir", wallet.elixir, wallet.totalElixir, wallet.elixirSpent),
            ("rubies", wallet.ruby, wallet.totalRubies, wallet.rubiesSpent),
            ("fossils", wallet.fossil, wallet.totalFossil, wallet.fossilSpent),
            ("keys", wallet.key, wallet.totalKey, wallet.keySpent),
        ];
        // The balance must match to the unit: 120 rubies earned and 45 spent leave 75. A payment
        // that skips its counter breaks the rule even though the balance stays positive.
        foreach (var (name, balance, earned, spent) in currencies)
            yield return ($"{balance} {name} are {earned} earned less {spent} spent", balance >= 0 && balance == earned - spent);

        // A rewind takes the gold without counting it as spent.
        yield return ($"{wallet.gold} gold is within what was earned", wallet.gold >= 0 && wallet.gold <= wallet.totalGold);
        // The smallest count is enough to find a negative one among the catalysts.
        yield return ("dust and catalysts are not negative", wallet.runeDust >= 0 && GameData.hero.data.catalyst.Min() >= 0);
    }

    private static IEnumerable<(string Text, bool Holds)> Progress()
    {
        var dailies = GameData.dailies.data;
        yield return ($"day {Campaign.Day} is within the best, {Campaign.BestDay}", Campaign.Day >= 1 && Campaign.Day <= Campaign.BestDay);
        // A comparison with NaN is false, so this one test catches NaN as well as a negative
        // total.
        yield return ("the damage dealt is a number", GameData.statistic.data.damageDealt >= 0);
        yield return ("free rubies are within the daily limit", dailies.rubyAds is >= 0 and <= DailiesData.numRubyAds);
        // Zip sets each count against the limit at the same index, so both arrays must keep the
        // same order.
        yield return ("purchases are within the weekly limits", dailies.keyPurchases.Zip(DailiesData.keyPurchaseWeeklyLimit)
            .Concat(dailies.fossilPurchases.Zip(DailiesData.fossilPurchaseWeeklyLimit)).All(each => each.First <= each.Second));
        // The position in statLevel is the STAT id, so the order of that enum has to match the
        // saved levels.
        foreach (var (id, level) in GameData.stat.data.statLevel.Index())
        {
            int cap = GameDirectory.stat.Get((STAT)id).cap;
            // A cap of 0 or less means none: level 7 passes with cap 0 and fails with cap 5.
            yield return ($"level {level} of {(STAT)id} is within its cap", level >= 0 && (cap <= 0 || level <= cap));
        }
    }

    private static IEnumerable<(string Text, bool Holds)> Inventory()
    {
        var (weapons, runes) = (GameData.weapon.data, GameData.rune.data);
        // OfType leaves out the null entries, which are the empty slots.
        var owned = weapons.weaponList.OfType<WeaponData>().ToList();
        // A gap shows up because the first slots then differ from the owned weapons: A, null, B
        // gives owned A, B, but the first two slots are A, null.
        yield return ("filled weapon slots come first", weapons.weaponList.Take(owned.Count).SequenceEqual(owned));
        // Comparing with the number owned relies on the rule above: without gaps, a slot below
        // that number is filled.
        yield return ("the equipped weapon is owned", weapons.equippedSlot >= 0 && weapons.equippedSlot < owned.Count);
        yield return ("every weapon owned is discovered", owned.TrueForAll(weapon => weapons.IsDiscovered(weapon.id)));
        yield return ("slots are within their limits",
            weapons.GetNumSlots() <= WeaponsData.MAX_SLOTS && runes.GetNumSlots() <= RunesData.MAX_SLOTS);

        // Sockets hold the index of a rune in the rune list, and sorting puts them in the
        // ascending order in which equipped lists its indices.
        var inSockets = owned.SelectMany(weapon => weapon.rune).Where(slot => slot != WeaponData.EMPTY_SOCKET).Order();
        var equipped = runes.rune.Index().Where(each => each.Item is { equipped: true }).Select(each => each.Index);
        // Comparing whole sequences catches each kind of mismatch: rune 2 in two sockets gives 2,
        // 2 against 2, and a rune marked as equipped but in no socket is missing on the left.
        yield return ("each equipped rune, and no other, is in one socket", inSockets.SequenceEqual(equipped));
    }

    private static IEnumerable<(string Text, bool Holds)> Loadouts()
    {
        // Empty places hold negative ids and may repeat, so they are removed before the check for
        // duplicates.
        var heroes = GameData.hero.data.equippedHeroes.FindAll(id => id >= 0);
        yield return ("the heroes on the wall are owned and there once", AreDistinct(heroes, GameData.hero.data.heroList.ContainsKey));
        var spells = GameData.spell.data.equippedSpells.FindAll(id => id != SPELL.Null);
        // Every id is allowed here, so only duplicates break this rule.
        yield return ("the spells of the loadout are there once", AreDistinct(spells, _ => true));
        yield return ("the wall in use is owned", GameData.wall.data.wall[GameData.wall.data.equipped]);

        // One count covers both faults: for 3, 3, 5 the distinct items are two against three, and
        // an item that isn't allowed lowers the count as well.
        static bool AreDistinct<T>(List<T> items, Func<T, bool> allowed) => items.Distinct().Count(allowed) == items.Count;
    }

    private static IEnumerable<(string Text, bool Holds)> Time()
    {
        float scale = Clock.TimeScale;
        // The title runs at normal speed, and the hub may leave it only while the weapon crate is
        // busy, without stopping. Elsewhere the last arm reads as (scale == 0) == IsBattleHalted,
        // so it fails both for a halted battle that moves and for a running one that stands still.
        bool holds = SceneDirector.CurrentName switch
        {
            SceneNames.Title => scale == 1,
            SceneNames.Hub => scale == 1 || scale > 0 && SceneDirector.Root.FindBelow<WeaponCrate>()!.IsBusy,
            _ => scale == 0 == IsBattleHalted,
        };
        // The speed limit applies on top of the scene's own rule, so a battle at scale 25 fails
        // even though it is rightly not halted.
        yield return ($"time scale {scale} suits {SceneDirector.CurrentName} ({GameStateHandler.state})", holds && scale <= FastestTime);
    }
}
