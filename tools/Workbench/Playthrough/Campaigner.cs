using Ashvale.Workbench.Driver;
using Ashvale.Workbench.Playthrough.Report;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Workbench.Playthrough;

/// <summary>Fights day after day, until there is a reason to go home.</summary>
public sealed class Campaigner(Hands hands, Chronicler chronicler)
{
    /// <summary>A day that drags on for longer than this is given up, and counts as a defeat.</summary>
    private const float PatienceSeconds = 720;

    /// <summary>
    /// A day that drags on while the wall still stands at <see cref="Holding"/> or more is being won, only slowly: the player sees it
    /// through for this long before it gives up.
    /// </summary>
    private const float PatienceWhileHolding = 1200;

    private const float Holding = 0.5f;

    /// <summary>A wall that ends a day with less of its health calls for upgrades.</summary>
    private const float Comfortable = 0.8f;

    private const int DefeatsBeforeRewind = 3;

    /// <summary>
    /// Until the climb has gone further than the last one, the player holds out this much longer; after day 200 only on the way
    /// back, short of the last climb's best day.
    /// </summary>
    private const int Stubbornness = 4;

    private const int DaysPerBoss = 5;

    /// <summary>
    /// After day 200 a rewind is worth it only once the climb has gone this much further than the last one; or when the climb is
    /// stuck, with no new best day for <see cref="Impatience"/> hours and no rewind for <see cref="Respite"/>.
    /// </summary>
    private const double LateLead = 1.03;

    private const double Impatience = 1, Respite = 0.5;

    private int lastRewindDay;
    private double lastRewindHours;

    private int setbacks, setbackDay;

    /// <summary>
    /// The defeats on the current day. Idle progress may carry the player past the day of its defeats while it is away, and a day
    /// it has not yet tried owes it none.
    /// </summary>
    public int Setbacks => Campaign.Day == setbackDay ? setbacks : 0;

    /// <summary>Whether the climb has met with so many defeats that a rewind looks better than another try.</summary>
    public bool IsStalled => IsLate && Campaign.Day >= lastRewindDay
        ? Setbacks >= DefeatsBeforeRewind && (LeadsFarEnough || IsImpatient)
        : Setbacks >= DefeatsBeforeRewind * (Campaign.Day > lastRewindDay ? 1 : Stubbornness);

    private static bool IsLate => Campaign.BestDay > Target.LateDay;

    private bool LeadsFarEnough => Campaign.BestDay >= Math.Ceiling(lastRewindDay * LateLead);

    private bool IsImpatient =>
        chronicler.Hours - chronicler.Diary.Days[^1].Hours > Impatience && chronicler.Hours - lastRewindHours > Respite;

    private Headless Game => hands.Game;

    public void OnRewind() => (setbacks, lastRewindDay, lastRewindHours) = (0, Campaign.BestDay, chronicler.Hours);

    /// <summary>From the campaign's scene being asked for to the hub's.</summary>
    public void Play(Func<bool> mustStop)
    {
        var battle = new Battle(hands, chronicler.Diary, SceneNames.Campaign);
        var clock = Game.Get<ElapsedTime>();
        while (FightDay(battle, clock, mustStop))
            chronicler.Observe();
        chronicler.Observe();
    }

    /// <summary>Returns whether the next day follows.</summary>
    private bool FightDay(Battle battle, ElapsedTime clock, Func<bool> mustStop)
    {
        int day = Campaign.Day;
        float lowest = 1;
        do
        {
            battle.Fight(() =>
            {
                lowest = Math.Min(lowest, Base.GetHealthPercentage());
                return Campaign.Day != day || HasHadEnough(clock.GetElapsedTime());
            });
        }
        while (battle.Revive());

        if (Campaign.Day == day)
            return Retreat(battle);

        setbacks = 0;
        chronicler.Remark($"won day {day} with {lowest:P0} of the wall and {DefeatScreenHandler.reviveCount} revives");
        bool goesOn = lowest >= Comfortable && !mustStop();
        if (GameStateHandler.IsState(State.Victory))
            return Celebrate(goesOn && day % DaysPerBoss != 0);
        if (!goesOn)
            GoHome(battle);
        return goesOn;
    }

    private static bool HasHadEnough(float seconds) =>
        seconds > (Base.GetHealthPercentage() >= Holding ? PatienceWhileHolding : PatienceSeconds);

    private bool Retreat(Battle battle)
    {
        setbacks = Setbacks + 1;
        setbackDay = Campaign.Day;
        chronicler.OnDefeat();
        GoHome(battle);
        return false;
    }

    private void GoHome(Battle battle)
    {
        battle.Leave("Home");
        if (GameStateHandler.IsState(State.Defeat))
            hands.Tap("Defeat/Home");
        else if (GameStateHandler.IsState(State.Victory))
            Celebrate(wantsMore: false);
    }

    private bool Celebrate(bool wantsMore)
    {
        var victory = Game.Get<VictoryScreenHandler>();
        Game.Play(2.5);
        hands.Tap(victory.x2Button);
        bool goesOn = wantsMore && victory.continueButton.IsRunning;
        hands.Tap(goesOn ? "Victory/Continue" : "Victory/Home");
        return goesOn;
    }
}
