/*
 * Checks rune handling: socketing by drag, fusing, selling and expanding the inventory. Open leads
 * to the rune page with Excalibur equipped, and ReadyToFuse goes on to the fusion page with runes
 * 0 and 1 on its bench. A rune is known by its index in the saved list; weapon sockets store that
 * index, with -1 for an empty one. Reload restarts the game where a test has to prove that a
 * change was saved.
 */
namespace Ashvale.Game.Tests.Home;

public class RuneTests
{
    private const int LesserFury = 0, GreaterFury = 1, LesserWeight = 3, Excalibur = 22;
    /// <summary>
    /// A drag only picks up a rune after a long enough hold: 1.1 works, while the 0.8 used in one
    /// test is too short.
    /// </summary>
    private const double LongEnough = 1.1;

    /// <summary>
    /// Entries may be null, as free slots are part of the list.
    /// </summary>
    private static List<RuneData?> Runes => GameData.rune.data.rune;

    private static int[] Sockets => GameData.weapon.data.GetEquippedWeapon().rune;

    /// <summary>
    /// Skips free slots, so positions match the rune indexes only while no gap comes before them.
    /// Its length doubles as the number of runes owned.
    /// </summary>
    private static bool[] Equipped => [.. Runes.OfType<RuneData>().Select(rune => rune.equipped)];

    private static Headless Open(Action<SaveBuilder> save)
    {
        var game = Headless.InHub(builder => save(builder.OnDay(20).WithWeapon(Excalibur)));
        game.OpenTab("Weapons");
        game.Tap("Weapons/Runes");
        return game;
    }

    /// <summary>
    /// The save must hold at least two runes. Both drags come after the tab change, so that the
    /// bench is the fusion one and not the weapon's.
    /// </summary>
    private static Headless ReadyToFuse(Action<SaveBuilder> save)
    {
        var game = Open(save);
        game.Tap("Rune page/Fusion");
        Put(game, rune: 0, socket: 0);
        Put(game, rune: 1, socket: 1);
        return game;
    }

    /// <summary>
    /// Finds the row by rune index because the list is sorted and a row's position says nothing
    /// about its rune.
    /// </summary>
    private static RuneUI Row(Headless game, int rune) => game.Get<RuneUIList>().sortedRune.Single(row => row.index == rune);

    private static void Put(Headless game, int rune, int socket, double hold = LongEnough) =>
        game.Drag(Row(game, rune), game.Locate($"Bench/Socket#{socket}"), hold);

    private static void Reload(Headless game)
    {
        game.Restart();
        game.EnterHub();
    }

    [Fact]
    public void RunesAreSocketedReplacedSwappedAndRemoved()
    {
        using var game = Open(save => save.WithRune(LesserFury).WithRune(GreaterFury).WithRune(LesserWeight));
        float bare = GameData.GetPlayerDPS();
        Put(game, rune: 0, socket: 0);
        Put(game, rune: 1, socket: 2);
        Assert.True(GameData.GetPlayerDPS() > bare);

        // Socket 0 still holds rune 0, so rune 2 takes its place and rune 0 becomes free again.
        // Only a free rune has an enabled row.
        Put(game, rune: 2, socket: 0);
        Assert.Equal([2, -1, 1, -1], Sockets);
        Assert.Equal([true, false, false], ((int[])[0, 1, 2]).Select(rune => Row(game, rune).IsRuneEnabled));

        // Dropping on a filled socket swaps, giving [1, -1, 2, -1]. Dropping on an empty one
        // moves, giving [-1, -1, 2, 1].
        game.Drag("Bench/Socket#0", "Bench/Socket#2");
        game.Drag("Bench/Socket#0", "Bench/Socket#3");
        Assert.Equal([-1, -1, 2, 1], Sockets);
        game.Drag("Bench/Socket#2", "Rune page/Remove");
        Assert.True(Row(game, 2).IsRuneEnabled);

        Reload(game);
        Assert.Equal([-1, -1, -1, 1], Sockets);
        Assert.Equal([false, true, false], Equipped);
    }

    [Fact]
    public void AShortHoldAMissedDropAndARuneInUseChangeNothing()
    {
        using var game = Open(save => save.WithRune(LesserFury, socketed: true).WithRune(GreaterFury));
        // Five gestures that must do nothing: too short a hold, dragging a rune already in use,
        // dropping a free and then a socketed rune outside the sockets, and merely tapping a
        // socket.
        Put(game, rune: 1, socket: 1, hold: 0.8);
        Put(game, rune: 0, socket: 1);
        game.Drag(Row(game, 1), game.Locate("Rune page/Heading"), LongEnough);
        game.Drag("Bench/Socket#0", "Rune page/Heading");
        game.Tap("Bench/Socket#0");

        Assert.Equal([0, -1, -1, -1], Sockets);
        Assert.Equal((false, true), (Row(game, 0).discardButton!.Interactable, Row(game, 1).IsRuneEnabled));
        Assert.True(game.Locate("Bench/Socket#0").Get<WeaponSocket>().IsRuneEnabled);
    }

    [Fact]
    public void AWeaponCannotBeSoldWhileItHoldsARune()
    {
        using var game = Open(save => save.WithWeapon(1).WithRune(LesserFury));
        game.Tap("Rune page/Back");
        game.Tap(game.Get<WeaponUIList>().weaponUI[1]);
        Assert.True(game.CanTap("Details/Sell"));

        // The rune page now belongs to the weapon picked in the list, not the equipped one. The
        // rune therefore lands in weapon 1 while the equipped weapon's socket 3 stays empty.
        game.Tap("Weapons/Runes");
        Put(game, rune: 0, socket: 3);
        game.Tap("Rune page/Back");
        Assert.False(game.CanTap("Details/Sell"));
        Assert.Equal((0, -1), (GameData.weapon.data.weaponList[1]!.rune[3], Sockets[3]));
    }

    /// <summary>
    /// Two runes of one kind keep that kind, so the result is known beforehand. Two different kinds
    /// give a random one, and the preview says so.
    /// </summary>
    [Theory]
    [InlineData(LesserFury)]
    [InlineData(LesserWeight)]
    public void TwoRunesFuseIntoOneOfTheNextLevelWithTheBetterRoll(int second)
    {
        using var game = ReadyToFuse(save => save.WithDust(500).WithRune(LesserFury, 2, roll: 0.3f).WithRune(second, 2, roll: 0.8f));
        Assert.Equal(second != LesserFury, game.TextOf("Result/Effect") == "Random Effect");
        game.Tap("Fusion page/Fuse");
        game.FinishReveals();
        Assert.Equal(("放入2个符文", true), (game.TextOf("Result/Name"), Row(game, 0).IsRuneEnabled));

        Reload(game);
        // Both ingredients are gone and one rune remains, a level higher at 3 and with the better
        // of the rolls 0.3 and 0.8.
        var fused = Assert.Single(Runes.OfType<RuneData>());
        Assert.Equal((3, 0.8f, true, 0), (fused.level, fused.rng, fused.isNew, GameDirectory.rune.Get(fused.id).quality));
        Assert.True(second != LesserFury || fused.id == LesserFury);
        Assert.Equal(500 - GameDirectory.rune.GetFuseCost(0, 2), GameData.resource.data.runeDust);
    }

    [Theory]
    [InlineData(GreaterFury, 1, 1, "Rune Quality Mismatch")]
    [InlineData(LesserFury, 1, 2, "Rune Level Mismatch")]
    [InlineData(LesserFury, 20, 20, "Rune Level MAXED")]
    public void ARefusedFusionSaysWhyAndTakesNothing(int second, int firstLevel, int secondLevel, string reason)
    {
        // Plenty of dust is given, so that the refusal can only come from quality, level or the
        // level limit of 20.
        using var game = ReadyToFuse(save => save.WithDust(5000).WithRune(LesserFury, firstLevel).WithRune(second, secondLevel));
        // Called directly because the button is disabled; the method has to refuse by itself.
        game.Get<RuneFusion>().FuseRunes();

        Assert.Equal((reason, false), (game.TextOf("Result/Name"), game.CanTap("Fusion page/Fuse")));
        Assert.Equal((5000, 2), (GameData.resource.data.runeDust, Equipped.Length));
    }

    [Fact]
    public void SellingARuneCanPayForTheFusionThatIsWaiting()
    {
        using var game = ReadyToFuse(save => save.WithRune(LesserFury).WithRune(LesserFury).WithRune(GreaterFury, level: 3));
        // Without dust this must leave the runes on the bench, where the later sale can still pay
        // for them.
        game.Get<RuneFusion>().FuseRunes();
        Assert.False(game.CanTap("Fusion page/Fuse"));

        game.Tap(Row(game, 2).discardButton!);
        game.Tap("Confirmation/Confirm");
        // Confirms a second time after the dialog was answered. The dust total at the end shows
        // that the sale paid only once.
        game.Get<ConfirmationPopup>().OnConfirmation();
        Assert.True(game.CanTap("Fusion page/Fuse"));

        // Leaving the fusion page gives its runes back, so both rows are enabled again.
        game.Tap("Rune page/Sockets");
        Assert.True(Row(game, 0).IsRuneEnabled && Row(game, 1).IsRuneEnabled);
        Reload(game);
        Assert.Equal((3 * GameDirectory.rune.Get(GreaterFury).dust, 2), (GameData.resource.data.runeDust, Equipped.Length));
    }

    [Fact]
    public void EightExpansionsReachTheLimitAndRunesFromElsewhereAreListedByRoll()
    {
        using var game = Open(save => save.WithRubies(1000).WithRune(LesserFury, roll: 0.2f));
        for (int i = 0; i < 8; i++)
        {
            game.Tap("Rune page/Expand");
            game.Tap("Purchase/Buy");
        }

        game.Tap("Rune page/Back");
        // Slot 49 is the last of the 50 that exist after the eighth expansion. It is filled behind
        // the page's back while that is closed, so reopening has to read the list afresh.
        Runes[49] = new RuneData { id = LesserFury, rng = 0.9f };
        game.Tap("Weapons/Runes");
        var entries = game.Locate("Rune page/Inventory").Owner.Children.Where(child => child.Active).ToList();
        // Free slots are listed too, which makes 50 entries. The roll of 0.9 puts rune 49 ahead of
        // rune 0 with 0.2.
        Assert.Equal((50, 49, 0), (entries.Count, entries[0].Get<RuneUI>().index, entries[1].Get<RuneUI>().index));
        Assert.Equal(1000 - 8 * GameDirectory.rune.expansionCost, GameData.resource.data.ruby);
    }
}
