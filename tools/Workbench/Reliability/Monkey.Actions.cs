/*
 * Draws one random action at a time, by weight, and plays it on the game through the driver as a
 * tap, drag, key or change of clock or window. An action settles its place first, then tells Say,
 * and only then sends the input, so the history already holds the action that makes the game fail.
 * Each random choice comes from the one seeded dice: a draw added, dropped or moved here changes
 * the rest of the run for a seed.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    /// <summary>
    /// Keyed by the path of the owner, so that all rows of a list count as one; Aim raises it and
    /// weighs by it.
    /// </summary>
    private readonly Dictionary<string, int> timesChosen = [];

    private static bool IsInFight =>
        SceneDirector.Root.FindBelow<GameStateHandler>() is not null && GameStateHandler.IsState(GameStateHandler.State.Game);

    private static bool DropsInReach => Sight.All<DropTarget>().Any(target => target.Box.IsShown && Sight.IsInReach(target.Box));

    /// <summary>
    /// DoubleTap only asks whether this sum differs before and after a tap, so a sum that wraps
    /// round on overflow still serves.
    /// </summary>
    private static long Spending => GameData.resource.data is var wallet
        ? unchecked(wallet.goldSpent + wallet.elixirSpent + wallet.rubiesSpent + wallet.ticketSpent + wallet.keySpent + wallet.fossilSpent)
        : 0;

    private static long Earnings => GameData.resource.data is var wallet
        ? unchecked(wallet.totalGold + wallet.totalElixir + wallet.totalRubies + wallet.totalTicket + wallet.totalCrate + wallet.totalKey)
        : 0;

    /// <summary>
    /// The weights are shares, not percentages. With no fight, no drop target in reach and a
    /// working disk they add up to 887, so a tap comes up in about 63 of 100 draws; a fight adds
    /// 500 and takes over a good third.
    /// </summary>
    private void Act() => Choose<Action>(
    [
        (Tap, 560), (DoubleTap, 70), (TapAnywhere, 50), (Hold, 25), (Drag, DropsInReach ? 350 : 60), (Wheel, 70),
        (Back, 15), (Mash, 15), (ChangeFocus, 8), (JumpClock, 6), (Resize, 3), (ChangeFrameRate, 4),
        (Restart, DiskWorks ? 1 : 0), (Fight, IsInFight ? 500 : 0),
    ])();

    private T Choose<T>(List<(T Item, double Weight)> choices)
    {
        // With weights 3 and 1, left falls between 0 and 4: 2.5 sinks below zero at the first
        // item, 3.5 only at the second. The test changes left as it goes, so it relies on First
        // asking once for each item, in order. An empty list throws.
        double left = dice.NextDouble() * choices.Sum(choice => choice.Weight);
        return choices.First(choice => (left -= choice.Weight) <= 0).Item;
    }

    /// <summary>
    /// The origin is the middle of the screen: at a width of 640, x runs from -320 to 320.
    /// </summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);

    // What has seldom been chosen is likelier, which leads deep into the screens. The rows of a list share one chance.
    private (Vector2 Place, string Name) Aim(Func<Box, bool>? wanted = null)
    {
        var kinds = Sight.Targets().Where(wanted ?? (_ => true)).GroupBy(target => target.Owner.Path).ToList();
        if (kinds.Count == 0)
            return (Anywhere(), "nothing");

        // A group weighs as much as its most appealing member, however many rows it has. After
        // nine choices the weight is divided by 10 to the power 0.7, about 5, so an old favourite
        // grows rare but can still come up.
        var kind = Choose(kinds.ConvertAll(each =>
            (each, each.Max(Appeal) / Math.Pow(1 + timesChosen.GetValueOrDefault(each.Key), 0.7))));
        timesChosen[kind.Key] = timesChosen.GetValueOrDefault(kind.Key) + 1;
        return (OneOf([.. kind]).ScreenRect.Center, kind.Key);
    }

    // It stays a while in a window or a tab, and seldom wipes, which would soon turn every late save into a new game.
    private static double Appeal(Box target) => target.Owner.Name switch
    {
        var name when name.Contains("Wipe") => 0.01,
        var name when Exits.Contains(name) => 0.35,
        _ when Sight.IsUsable(target) && target.Owner.Path.Contains("/Tab area/") => 3,
        _ => Sight.IsUsable(target) ? 1 : 0.1,
    };

    private static bool MayBeDragged(Box target) =>
        target.Find<Button>() is null || target.Owner.All<IPressListener>().Any(listener => listener is PointerRelay or RuneUI);

    private void Tap()
    {
        var (place, name) = Aim();
        Say($"tap {name}");
        game.TapAt(place);
    }

    private void DoubleTap()
    {
        var (place, name) = Aim();
        Say($"tap twice {name}");
        // The single & makes the second tap happen even if the first changed nothing. The fight is
        // asked about last, so taps that led into one are not noted either.
        if (TapChangesWallet() & TapChangesWallet() && !IsInFight)
            Note($"paid twice: {name}");

        bool TapChangesWallet()
        {
            var before = (Spending, Earnings);
            game.TapAt(place);
            return before != (Spending, Earnings);
        }
    }

    private void TapAnywhere()
    {
        var place = Anywhere();
        Say($"tap at {place:F0}");
        game.TapAt(place);
    }

    // Too fast for any animation to finish, which finds what goes wrong between two screens.
    private void Mash()
    {
        // Calls Check and not Wait between the taps, so the rules are tested but no time is played
        // in between.
        for (int left = 16; left > 0; left--)
        {
            OneOf(Tap, Tap, Tap, Back)();
            Check();
        }
    }

    private void Hold()
    {
        var (place, name) = Aim();
        Say($"hold {name}");
        game.PressAt(place);
        // Wait also checks the rules, here with the button still down.
        Wait(OneOf(0.4, 1.2, 2));
        LetGo();
    }

    private void Drag()
    {
        // The die is rolled anew for each target, so a plain button gets in one time in six.
        var (place, name) = Aim(target => dice.Next(6) == 0 || MayBeDragged(target));
        Say($"drag {name}");
        game.PressAt(place);
        Wait(OneOf(0, 1.2, 1.2));
        // The game itself tells whether the press has become a drag; the time held does not prove
        // it.
        bool carrying = game.Running<DragAndDrop>().Exists(drag => drag.IsDragging);
        // Something carried goes to a drop target four times in five. Otherwise the factor 1.1
        // lets the pointer end beyond the edge: up to 352 on a screen that ends at 320.
        var (end, onto) = carrying && dice.Next(5) > 0
            ? Aim(target => target.Find<DropTarget>() is not null)
            : (Anywhere() * 1.1f, "anywhere");
        Say($"  onto {onto}");
        game.GlideTo(end, frames: OneOf(1, 4, 10));
        LetGo();
    }

    // The other hand is not idle while the button is down.
    private void LetGo()
    {
        if (dice.Next(8) == 0)
            OneOf(Back, ChangeFocus, JumpClock)();
        game.Release();
    }

    private void Wheel()
    {
        var (place, name) = Aim(target => target.Find<ScrollView>() is not null);
        int notches = OneOf(-20, -6, -3, -3, 2, 10);
        Say($"turn the wheel by {notches} over {name}");
        game.MoveTo(place);
        game.TurnWheel(notches);
    }

    private void Fight()
    {
        Say("shoot");
        game.PressAt(Vector2.Zero);
        // Each shift lasts half a second, so the longest fight holds the button for a minute. It
        // stops early once the fight is over, as the enemies may be gone.
        for (int shifts = OneOf(2, 6, 12, 24, 120); shifts > 0 && IsInFight; shifts--)
        {
            // With no enemy in place MinBy gives null, and the pointer stays where it was.
            if (game.Running<EnemyBase>().Where(enemy => enemy.IsInPlay()).MinBy(enemy => enemy.Owner.Point.X) is { } nearest)
                game.MoveTo(Headless.OnScreen(nearest.Owner.Point));
            game.Play(0.5);
        }
        LetGo();
    }

    private void Back()
    {
        Say("back key");
        game.PressBack();
    }

    private void ChangeFocus()
    {
        Say("lose the focus and get it back");
        game.SetFocus(false);
        // Half the time the clock jumps while the game is out of focus, as when a player comes
        // back hours later.
        if (dice.Next(2) == 0)
            JumpClock();
        game.SetFocus(true);
    }

    private void JumpClock()
    {
        var jump = TimeSpan.FromHours(OneOf(0.2, 3, 9, 24, 24, 24 * 7, 24 * 400, -1, -30));
        Say($"move the clock by {jump.TotalHours} h");
        game.Calendar.Advance(jump);
        // Seconds is measured from clockStart, so both must move together. Without this a jump of
        // 24 hours would end the run at once, and one of -30 hours would prolong it by as much.
        clockStart += jump;
    }

    private void Resize()
    {
        var (width, height) = OneOf((640, 360), (840, 360), (640, 480), (700, 900), (1280, 720));
        Say($"resize to {width}x{height}");
        Screen.Resize(width, height);
    }

    private void ChangeFrameRate()
    {
        int rate = OneOf(10, 30, 60, 60, 144);
        Say($"run at {rate} frames a second");
        game.FrameSeconds = 1f / rate;
    }

    /// <summary>
    /// Also called by Check when the game has quit, so that the run can go on.
    /// </summary>
    private void Restart()
    {
        Say("restart");
        game.Restart();
    }
}
