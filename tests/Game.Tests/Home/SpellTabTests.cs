/*
 * Drives the spell tab through a headless game: tests build a save, open the tab, act by taps and
 * drags or by calling the tab's own methods, then check screen and data. OnTab hands over a
 * running game that the test must dispose. Reload restarts it and returns to the hub, so
 * assertions placed after it read what was saved. Spells and Wallet read the shared GameData, so a
 * game must be running before they are used.
 */
using static Ashvale.Game.Data.SPELL;

namespace Ashvale.Game.Tests.Home;

public class SpellTabTests
{
    /// <summary>
    /// A press must last this long to pick a spell up from the list: the drag rows below leave the
    /// slot empty at 0.8 seconds and fill it at 1.1.
    /// </summary>
    private const double LongEnough = 1.1;

    private static SpellData Spells => GameData.spell.data;
    private static ResourceData Wallet => GameData.resource.data;

    /// <summary>
    /// The best day is 400 in each row, yet pages and locks follow the current day. On day 36 two
    /// tiers are shown and the lock names day 50; on day 150 three are shown and it names 180.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, "天数 8")]
    [InlineData(36, 2, 0, "天数 50")]
    [InlineData(129, 2, 4, "天数 130")]
    [InlineData(150, 3, 6, "天数 180")]
    public void TheCurrentDayDecidesThePagesTheBadgeAndTheNextLock(int day, int pages, int waiting, string nextLock)
    {
        using var game = OnTab(save => save.WithBestDay(400).OnDay(day));
        string[] tiers = ["Tier I", "Tier II", "Tier III"];

        Assert.Equal(pages, tiers.Count(game.IsShown));
        Assert.Equal(waiting, game.Get<SpellUIList>().notif.count);
        var locks = game.Get<SpellLockManager>().ascendingList.Select(badge => badge.dayText);
        Assert.Equal(nextLock, Assert.Single(locks, label => label.Text != "" && label.Box.Opacity > 0).Text);
    }

    [Fact]
    public void BuyingASpellTakesItsPriceClearsItsBadgesAndLetsItBeEquipped()
    {
        // Level 0 is the unlearned state, so GetValue(0) is the price of learning. The one extra
        // gold is what the wallet must still hold at the end.
        int price = (int)GameDirectory.spell.Get(Gale).cost.GetValue(0);
        using var game = OnTab(save => save.OnDay(50).WithGold(price + 1));
        game.Tap("Tier II");
        Assert.True(game.IsShown("Spells/Gale/Upgrade/Learn"));
        // The unlearned spell is held and carried to a slot before it is bought. The slot must
        // stay Null, and the dots must remain because the purchase is still open.
        game.PressAt(game.Locate("Spells/Gale").ScreenRect.Center);
        game.Play(LongEnough);
        Assert.True(game.IsShown("Spells/Gale/Hint"));
        game.GlideTo(game.Locate("Slot 1").ScreenRect.Center);
        game.Release();
        Assert.Equal(Null, Spells.equippedSpells[0]);
        Assert.True(game.IsShown("Spells tab/Dot") && game.IsShown("Tier II/Dot"));

        game.Tap("Spells/Gale/Upgrade");
        Assert.False(game.IsShown("Spells tab/Dot") || game.IsShown("Tier II/Dot") || game.IsShown("Spells/Gale/Upgrade/Learn"));
        game.Drag("Spells/Gale", "Slot 1", LongEnough);
        game.Tap("Tier I");
        Assert.False(game.CanTap("Spells/Gust/Upgrade"));

        Reload(game);
        Assert.Equal((1, 1, Gale), (Wallet.gold, Spells.GetSpellLevel(Gale), Spells.equippedSpells[0]));
    }

    /// <summary>
    /// Rows in turn: one gold short, level 10 with the exact price in hand, and a spell that day 5
    /// has not reached.
    /// </summary>
    [Theory]
    [InlineData(Gust, 1, -1)]
    [InlineData(Gust, 10, 0)]
    [InlineData(Zap, 1, 0)]
    public void ASpellThatIsTooDearMaxedOrStillToComeIsNotSold(SPELL id, int level, int spareGold)
    {
        long gold = (int)GameDirectory.spell.Get(id).cost.GetValue(level) + spareGold;
        using var game = OnTab(save => save.OnDay(5).WithGold(gold).WithSpell(id, level));

        Assert.False(game.CanTap($"Spells/{id}/Upgrade"));
        // Goes past the disabled button, so UpgradeSpell must make the same refusal by itself.
        game.Get<SpellTab>().UpgradeSpell(id);

        Assert.Equal((gold, level), (Wallet.gold, Spells.GetSpellLevel(id)));
    }

    [Fact]
    public void PointingAtTheButtonPreviewsTheNextLevel()
    {
        using var game = OnTab(save => save.OnDay(5).WithGold(10_000));
        string Described(int level) => GameDirectory.spell.Get(Gust).GetDescriptionParsed(level);
        string Cooldown(int level) => $"{GameDirectory.spell.Get(Gust).GetStat("cooldown")!.GetString(level)} Cooldown";

        // The tap leaves Gust at level 2 with the pointer still on the button, so the texts
        // describe level 3 until the pointer goes elsewhere.
        game.Tap("Spells/Gust/Upgrade");
        Assert.Equal((Described(3), Cooldown(3)), (game.TextOf("Gust/Description"), game.TextOf("Gust/Cooldown")));
        Assert.Contains("Level 2 to 3", game.TextOf("Next level"));

        game.TapAt(Vector2.Zero);
        Assert.Equal((Described(2), Cooldown(2), false),
            (game.TextOf("Gust/Description"), game.TextOf("Gust/Cooldown"), game.IsShown("Next level")));
    }

    /// <summary>
    /// Gust and Zap start in slots 1 and 2. Dropping Gust from the list on slot 2 swaps the two
    /// instead of holding Gust twice, which gives Zap, Gust, Null. Slot 4 is not owned, so a drop
    /// there changes nothing, and drags that start on a slot need no hold.
    /// </summary>
    [Theory]
    [InlineData("Spells/Fireball", "Slot 3", LongEnough, Gust, Zap, Fireball)]
    [InlineData("Spells/Fireball", "Slot 1", LongEnough, Fireball, Zap, Null)]
    [InlineData("Spells/Fireball", "Slot 3", 0.8, Gust, Zap, Null)]
    [InlineData("Spells/Fireball", "Slot 4", LongEnough, Gust, Zap, Null)]
    [InlineData("Spells/Gust", "Slot 2", LongEnough, Zap, Gust, Null)]
    [InlineData("Spells/Gust", "Spells/Gust", LongEnough, Gust, Zap, Null)]
    [InlineData("Slot 1", "Slot 1", 0, Gust, Zap, Null)]
    [InlineData("Slot 1", "Slot 2", 0, Zap, Gust, Null)]
    [InlineData("Slot 1", "Slot 3", 0, Null, Zap, Gust)]
    [InlineData("Slot 3", "Slot 1", 0, Gust, Zap, Null)]
    [InlineData("Slot 2", "Beside spells/Remove", 0, Gust, Null, Null)]
    public void DraggingEditsTheLoadout(string from, string to, double held, params SPELL[] loadout)
    {
        using var game = OnTab(save => save.OnDay(40).WithSpell(Gust).WithSpell(Zap));

        game.Drag(from, to, held);

        Assert.Equal([.. loadout, Null, Null, Null], game.Get<SpellLoadoutManager>().spellLoadout.Select(slot => slot.id));
        Reload(game);
        Assert.Equal(loadout, Spells.equippedSpells);
    }

    [Fact]
    public void TheHintRunsOnlyWhileTheLoadoutIsEmpty()
    {
        using var game = OnTab(save => save.OnDay(3));
        bool IsHinting()
        {
            game.Play(1.5);
            return game.IsShown("Spells/Drag hint");
        }

        Assert.True(IsHinting());
        game.Drag("Spells/Gust", "Slot 1", LongEnough);
        Assert.False(IsHinting());
        game.Drag("Slot 1", "Beside spells/Remove");
        Assert.True(IsHinting());
    }

    /// <summary>
    /// Two slots cost 200 together and three cost 500, so the third alone costs 300. With 200
    /// rubies the third attempt finds nothing left and is refused.
    /// </summary>
    [Theory]
    [InlineData(49, 3, 49)]
    [InlineData(200, 5, 0)]
    [InlineData(9000, 6, 8500)]
    public void SlotsAreSoldWhileTheRubiesLastAndNeverBeyondSix(int rubies, int slots, int left)
    {
        using var game = OnTab(save => save.OnDay(3).WithRubies(rubies));

        for (int i = 0; i < 3; i++)
        {
            game.Tap(i == 0 ? "Slot 6/Lock" : "Loadout/Buy slot");
            game.Play(0.3);
            game.Tap("Purchase/Buy");
            game.EnterHub();
            game.OpenTab("Spells");
        }

        // A further attempt without the buttons: with six slots and 8500 rubies left, it is the
        // limit that has to refuse it.
        game.Get<SpellTab>().OnPurchaseSpellSlot();
        game.Drag("Spells/Gust", $"Slot {slots}", LongEnough);
        Assert.Equal(slots < SpellData.MAX_SLOTS, game.IsShown("Buy slot"));
        Reload(game);
        Assert.Equal((slots, left, Gust), (Spells.equippedSpells.Count, Wallet.ruby, Spells.equippedSpells[^1]));
    }

    [Fact]
    public void NewSpellsAreRevealedOnceTierByTierOnTheirOwnPage()
    {
        using var game = Headless.InHub(save => save.OnDay(50).WithRevealsPending());
        var (reveal, list) = (game.Get<SpellUnlockAnim>(), game.Get<SpellUIList>());
        List<SPELL> seen = [];
        // The checks run at the moment of each reveal, since the page may have changed by the time
        // the reveals are over. The seen list proves that the callback ran.
        reveal.onReveal.Add(() =>
        {
            var row = (SpellUI)reveal.Element!;
            Assert.True(game.Get<Shop>().IsTab(Shop.Tab.SPELL) && list.IsShowingTier(row.tier));
            seen.Add(row.id);
        });

        game.FinishReveals();
        Assert.Equal([IceShard, Genesis, Zap, Fireball, Gale], seen);
        game.OpenTab("Spells");
        game.Tap("Tier I");
        game.Drag("Spells/Zap", "Slot 1", LongEnough);

        Reload(game);
        Assert.Equal((false, Zap), (game.Get<SpellUnlockAnim>().canvas.Enabled, Spells.equippedSpells[0]));
    }

    [Fact]
    public void ARewindKeepsLevelsAndLoadoutButHidesWhatLiesAhead()
    {
        // Gale takes slot 1 and Gust slot 2. After the rewind Gale is out of reach, so its icon
        // fades to 0.5 while it keeps its slot and level 7.
        using var game = OnTab(save => save.OnDay(70).WithSpell(Gale, 7).WithSpell(Gust, 4));
        game.Tap("Tier II");

        game.Get<PrestigeManager>().Prestige();

        Assert.Equal((true, false, false), (game.IsShown("Spells/Gust"), game.IsShown("Spells/Zap"), game.IsShown("Tier II")));
        Assert.Equal([0.5f, 1], game.Get<SpellLoadoutManager>().spellLoadout[..2].Select(slot => slot.image.color.A));
        Reload(game);
        Assert.Equal((7, 4, Gale), (Spells.GetSpellLevel(Gale), Spells.GetSpellLevel(Gust), Spells.equippedSpells[0]));
    }

    private static Headless OnTab(Action<SaveBuilder> save)
    {
        var game = Headless.InHub(save);
        game.OpenTab("Spells");
        return game;
    }

    private static void Reload(Headless game)
    {
        game.Restart();
        game.EnterHub();
    }
}
