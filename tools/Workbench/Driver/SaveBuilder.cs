using Ashvale.Engine.Platform;
using Ashvale.Game.Data;
using Ashvale.Game.Data.Records;

namespace Ashvale.Workbench.Driver;

/// <summary>
/// Makes the save that a test or a tool starts from: <c>save.OnDay(3).WithGold(500)</c>. Unless it asks
/// <see cref="WithRevealsPending"/>, its player has seen every reveal and has no popup waiting.
/// </summary>
public sealed class SaveBuilder
{
    private bool revealsPending;

    private SaveBuilder()
    {
    }

    private static ResourceData Wallet => GameData.resource.data;
    private static StatisticData Statistics => GameData.statistic.data;

    /// <summary>Sets up a new game, lets <paramref name="describe"/> change it, and writes it to the host's files.</summary>
    public static void Write(Action<SaveBuilder> describe)
    {
        GameData.ResetData();
        GameData.dailies.data.OnWeeklyReset();
        GameData.dailies.data.claimedAttendance = true;
        GameData.profile.data.reviewPrompt = true;

        var save = new SaveBuilder();
        describe(save);
        if (!save.revealsPending)
            MarkRevealsSeen();
        GameData.SaveData();
    }

    /// <summary>The current day; also the best day, unless that is already later.</summary>
    public SaveBuilder OnDay(int day) => With(() => Wallet.stage = day).WithBestDay(Math.Max(day, Statistics.maxStage));

    public SaveBuilder WithBestDay(int day) => With(() => Statistics.maxStage = Statistics.cumulativeStage = day);

    public SaveBuilder WithRewinds(int count) => With(() => Statistics.prestigeCount = count);

    public SaveBuilder WithGold(long amount) => With(() => Wallet.AddGold(amount));

    public SaveBuilder WithElixir(long amount) => With(() => Wallet.AddElixir(amount));

    public SaveBuilder WithRubies(int amount) => With(() => Wallet.AddRuby(amount));

    public SaveBuilder WithCrates(int amount) => With(() => Wallet.AddCrate(amount));

    public SaveBuilder WithTickets(int amount) => With(() => Wallet.AddTicket(amount));

    public SaveBuilder WithKeys(int amount) => With(() => Wallet.AddKey(amount));

    public SaveBuilder WithFossils(int amount) => With(() => Wallet.AddFossil(amount));

    public SaveBuilder WithDust(int amount) => With(() => Wallet.runeDust += amount);

    public SaveBuilder WithCatalysts(int ofEach) => With(() => Array.Fill(GameData.hero.data.catalyst, ofEach));

    public SaveBuilder WithStat(STAT id, int level) => With(() => GameData.stat.data.statLevel[(int)id] = level);

    public SaveBuilder WithSkill(SKILL id, long level) => With(() => GameData.skill.data.skill[(int)id].level2 = level);

    public SaveBuilder WithExpeditionTimes(params float[] seconds) => With(() => seconds.CopyTo(Statistics.expeditionTiming, 0));

    public SaveBuilder IdleFor(TimeSpan time) => With(() => Statistics.idleStartTime = Host.Now - time);

    public SaveBuilder WithAttendanceDue(int streak = 0) => With(() =>
        (GameData.dailies.data.claimedAttendance, GameData.dailies.data.attendanceStreak) = (false, streak));

    /// <summary>Leaves every reveal to be played in the hub.</summary>
    public SaveBuilder WithRevealsPending() => With(() => revealsPending = true);

    public SaveBuilder WithWall(int id) => With(() => (GameData.wall.data.wall[id], GameData.wall.data.equipped) = (true, id));

    /// <summary>Sets a spell's level and puts it in the first free slot, adding one if need be.</summary>
    public SaveBuilder WithSpell(SPELL id, int level = 1, bool equipped = true) => With(() =>
    {
        var spells = GameData.spell.data;
        spells.spellList[(int)id] = level;
        if (!equipped)
            return;
        if (!spells.equippedSpells.Contains(SPELL.Null))
            spells.equippedSpells.Add(SPELL.Null);
        spells.equippedSpells[spells.equippedSpells.IndexOf(SPELL.Null)] = id;
    });

    /// <summary>Puts a weapon in the first free slot, adding slots if need be.</summary>
    public SaveBuilder WithWeapon(int id, int level = 1, bool equipped = true) => With(() =>
    {
        var weapons = GameData.weapon.data;
        if (weapons.GetEmptySlot() < 0)
            weapons.AddSlots();
        var weapon = new WeaponData();
        weapon.Discover(id, level);
        weapon.isNew = false;
        if (equipped)
            weapons.equippedSlot = weapons.GetEmptySlot();
        weapons.weaponList[weapons.GetEmptySlot()] = weapon;
        weapons.weaponDiscovered[id] = true;
    });

    /// <summary>Puts a rune in the first free slot and, if asked, in the first free socket of the weapon equipped so far.</summary>
    public SaveBuilder WithRune(int id, int level = 1, float roll = 0.5f, bool socketed = false) => With(() =>
    {
        var runes = GameData.rune.data;
        if (runes.GetEmptySlot() < 0)
            runes.AddSlots();
        var slot = runes.GetEmptySlot();
        runes.rune[slot] = new RuneData { id = id, level = level, rng = roll, isNew = false, equipped = socketed };
        runes.runesCollected++;
        var sockets = GameData.weapon.data.GetEquippedWeapon().rune;
        if (socketed)
            sockets[Array.IndexOf(sockets, WeaponData.EMPTY_SOCKET)] = slot;
    });

    /// <summary>Adds a hero and stands it on the first free place, opening one if need be.</summary>
    public SaveBuilder WithHero(int id, int level = 1, int ascension = 0, bool equipped = true) => With(() =>
    {
        var heroes = GameData.hero.data;
        heroes.heroList[id] = new HeroData { level = level, ascension = ascension, dateFound = Host.Now };
        if (equipped)
            heroes.equippedHeroes[heroes.equippedHeroes.FindIndex(place => place < 0)] = id;
    });

    /// <summary>Any other change to the records of <see cref="GameData"/>.</summary>
    public SaveBuilder With(Action change)
    {
        change();
        return this;
    }

    private static void MarkRevealsSeen()
    {
        Array.Fill(Wallet.tabUnlocked, true);
        Array.Fill(GameData.stat.data.statUnlocked, true);
        Array.Fill(GameData.spell.data.spellUnlocked, true);
        GameData.quest.data.unlocked = GameData.achievement.data.unlocked = GameData.dailies.data.attendanceUnlocked = true;

        var profile = GameData.profile.data;
        profile.storeVer = ProfileData.currentStoreVer;
        profile.fossilStoreVer = ProfileData.currentFossilStoreVer;
        profile.keyStoreVer = ProfileData.currentKeyStoreVer;
    }
}
