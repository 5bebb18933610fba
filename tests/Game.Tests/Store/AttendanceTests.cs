/*
 * Claims rewards from the attendance board and compares what the player owns before and after. The
 * shipped slots give the expected rewards: Owned measures the holding that a slot adds to, and
 * Amount says by how much it should grow. The streak in the save picks the slot that is due, so a
 * test reaches a kind of reward by passing that slot's index as the streak. Rewards are stored
 * when claimed and revealed afterwards, so reveals have to be finished before play goes on to the
 * next day.
 */
using static Ashvale.Game.Scenes.Goals.AttendanceBoard;

namespace Ashvale.Game.Tests.Store;

public class AttendanceTests
{
    private static readonly Slot[] Slots = Shipped.slots;

    private static DailiesData Dailies => GameData.dailies.data;

    [Fact]
    public void EverySlotPaysOnceAndThenTheBoardStartsOver()
    {
        using var game = Headless.InHub(save => save.OnDay(20).WithAttendanceDue());
        game.FrameSeconds = 0.1f;
        game.Play(1);
        var board = game.Get<AttendanceRewardManager>();

        // The first slot is appended so that the last round claims it a second time, which proves
        // that the cycle wraps.
        foreach (var slot in Slots.Append(Slots[0]))
        {
            var before = Owned(slot);
            game.Tap("Attendance board/Claim");
            // A second claim on the same day must add nothing, otherwise the amount below would be
            // doubled.
            board.OnClaimAttendance();
            Assert.Equal(before + Amount(slot, day: 20), Owned(slot));

            game.FinishReveals();
            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Play(2);
        }

        // The shipped slots have to use every kind at least once, or the loop above would leave a
        // kind of reward untested.
        Assert.Equal(Enum.GetValues<Kind>(), Slots.Select(slot => slot.kind).Distinct().Order());
        Assert.Equal([board.attendanceReward[0]], board.attendanceReward.Where(slot => slot.tickGo.Active));
        // Equal bytes before and after loading mean that the claims left nothing unsaved in
        // memory.
        var played = GameData.ToBytes();
        GameData.LoadData();
        Assert.Equal(played, GameData.ToBytes());
    }

    [Fact]
    public void GoldFromTheBoardCanBeSpentOnTheTabBehindIt()
    {
        int gold = Array.FindIndex(Slots, slot => slot is { kind: Kind.ScaledResource, resource: Resource.GOLD });
        using var game = Headless.InHub(save => save.OnDay(20).WithAttendanceDue(streak: gold));
        game.Play(1);

        game.Tap("Attendance board/Claim");
        game.Tap("Attendance board/Close");
        // The button lies on the tab that the board covered. It must reflect the claimed gold
        // without any Play call after closing.
        Assert.True(game.CanTap("Stats/Damage/Upgrade"));
    }

    [Fact]
    public void TheBoardShowsItsPlaceInTheCycle()
    {
        // Two past a full cycle is index 2 of the next one: slots 0 and 1 are ticked, 2 is open
        // and 3 is locked.
        using var game = Headless.InHub(save => save.OnDay(20).WithAttendanceDue(streak: Slots.Length + 2));
        var board = game.Get<AttendanceRewardManager>();

        var states = board.attendanceReward.Take(4).Select(slot => (slot.tickGo.Active, slot.lockedGo.Active));
        Assert.Equal([(true, false), (true, false), (false, false), (false, true)], states);
        Assert.Same(board.attendanceReward[2].Owner, board.currentDayIndicator.Parent);
    }

    [Theory]
    [InlineData(nameof(Kind.Weapon))]
    [InlineData(nameof(Kind.RandomRune))]
    public void ADayStaysClaimableWhileThereIsNoRoomForItsReward(string kind)
    {
        using var game = Headless.InHub(save =>
        {
            // Both stores are filled whichever kind is tested; a negative result from GetEmptySlot
            // means that no slot is free.
            save.OnDay(20).WithAttendanceDue(streak: IndexOf(kind));
            while (GameData.weapon.data.GetEmptySlot() >= 0)
                save.WithWeapon(1);
            while (GameData.rune.data.GetEmptySlot() >= 0)
                save.WithRune(1);
        });
        game.Play(1);

        game.Tap("Attendance board/Claim");

        Assert.Equal("Insufficient Slots", game.TextOf("Confirmation/Header"));
        // The refusal leaves the day unclaimed and the streak in place, so the same reward is
        // still due once there is room.
        Assert.Equal((false, IndexOf(kind)), (Dailies.claimedAttendance, Dailies.attendanceStreak));
    }

    [Theory]
    [InlineData(nameof(Kind.Weapon))]
    [InlineData(nameof(Kind.Hero))]
    [InlineData(nameof(Kind.Rune))]
    public void ItemsAreGrantedWhileTheirTabsAreStillLocked(string kind)
    {
        using var game = Headless.InHub(save => save.OnDay(2).WithAttendanceDue(streak: IndexOf(kind)));
        var (board, slot) = (game.Get<AttendanceRewardManager>(), Slots[IndexOf(kind)]);
        var before = Owned(slot);

        board.Load();
        board.OnClaimAttendance();
        game.FinishReveals();
        GameData.LoadData();

        Assert.Equal(before + 1, Owned(slot));
    }

    [Theory]
    [InlineData(299, 0, 0)]
    [InlineData(300, 239, 1)]
    [InlineData(300, 240, 2)]
    public void RunesImproveAsHarderExpeditionsOpen(float normalTime, float hardTime, int tier)
    {
        var slot = IndexOf(nameof(Kind.Rune));
        // The slot index serves as the streak. A normal time of 300 opens tier 1, and a hard time
        // of 240 on top of that opens tier 2; one second less in either row stays a tier lower.
        using var game = Headless.InHub(save => save.OnDay(70).WithAttendanceDue(slot).WithExpeditionTimes(300, normalTime, hardTime));

        game.Get<AttendanceRewardManager>().OnClaimAttendance();

        var rune = GameData.rune.data.rune[0]!;
        Assert.Equal((Slots[slot].tiers[tier].rune, Slots[slot].tiers[tier].level), (rune.id, rune.level));
    }

    /// <summary>
    /// Finds the first slot of a kind and gives -1 if there is none.
    /// </summary>
    private static int IndexOf(string kind) => Array.FindIndex(Slots, slot => slot.kind.ToString() == kind);

    /// <summary>
    /// Scaled amounts take the day counted from zero, so day 20 reads the formula at 19. Kinds that
    /// are not resources give a single item.
    /// </summary>
    private static long Amount(Slot slot, int day) => slot.kind switch
    {
        Kind.Resource => slot.count,
        Kind.ScaledResource => (long)slot.formula.GetY(day - 1),
        _ => 1,
    };

    /// <summary>
    /// Heroes are measured by the sum of their levels, so a hero drawn again still shows up as one
    /// more. OfType skips the empty weapon slots, and both rune kinds count filled slots whatever
    /// rune they hold.
    /// </summary>
    private static long Owned(Slot slot) => slot.kind switch
    {
        Kind.Hero => GameData.hero.data.heroList.Sum(hero => GameDirectory.hero.Get(hero.Key).rarity == slot.rarity ? hero.Value.level : 0),
        Kind.Weapon => GameData.weapon.data.weaponList.OfType<WeaponData>()
            .Count(owned => GameDirectory.weapon.Get(owned.id).rarity == slot.rarity),
        Kind.Rune or Kind.RandomRune => GameData.rune.data.rune.Count(rune => rune is not null),
        _ => GameData.resource.data.GetResource(slot.resource),
    };
}
