/*
 * Drives a whole playthrough as sittings with breaks between them. PlayUntil repeats Sit and
 * TakeBreak; a sitting passes the title screen, then alternates a round of errands in the hub with
 * an outing of the adventurer or the campaigner. They share one Hands and one Chronicler, whose
 * hours are the clock for the time limits. Audits follow each errand and each restart, so that a
 * wrong balance shows up close to its cause.
 */
using Ashvale.Workbench.Driver;
using Ashvale.Workbench.Playthrough.Errands;

namespace Ashvale.Workbench.Playthrough;

/// <summary>
/// Plays a new game in two sittings a day. It reads what it likes, as a player reads the screen, but changes the game only by
/// pressing what is on it.
/// </summary>
public sealed class SimulatedPlayer
{
    private const double SittingHours = 0.75;

    /// <summary>
    /// Used in turn; with two sittings of 0.75 hours they fill a day: 7 + 15.5 + 1.5 = 24.
    /// </summary>
    private static readonly TimeSpan[] Breaks = [TimeSpan.FromHours(7), TimeSpan.FromHours(15.5)];

    private readonly Headless game;
    private readonly Hands hands;
    private readonly Chronicler chronicler;
    private readonly Campaigner campaigner;
    private readonly Adventurer adventurer;
    private readonly Errand[] errands;

    public SimulatedPlayer(Headless game, Chronicler chronicler)
    {
        (this.game, this.chronicler) = (game, chronicler);
        hands = new Hands(game);
        campaigner = new Campaigner(hands, chronicler);
        adventurer = new Adventurer(hands, chronicler);
        // RunErrands keeps this order, so each errand finds what the earlier ones left. Upgrades
        // reads SpellLoadout.Chosen before the SpellLoadout errand of the same round has run.
        errands =
        [
            new Greetings(hands), new Goals(hands), new Shopping(hands), new Crates(hands, campaigner), new Summons(hands), new Runes(hands),
            new Keepsakes(hands), new Rewinding(hands, chronicler, campaigner), new Skills(hands, chronicler),
            new Upgrades(hands, chronicler), new SpellLoadout(hands),
        ];
    }

    /// <summary>Plays until the best day is <paramref name="day"/>, or the sitting in which <paramref name="hours"/> of play run out ends.</summary>
    public void PlayUntil(int day, double hours = double.PositiveInfinity)
    {
        // The first sitting takes place even if the goal is already reached. Hours are compared
        // only between sittings, so play can run past the limit.
        for (int sitting = 0; (Campaign.BestDay < day && chronicler.Hours < hours) || sitting == 0; sitting++)
        {
            double end = chronicler.Hours + SittingHours;
            Sit(isOver: () => Campaign.BestDay >= day || chronicler.Hours > end);
            TakeBreak(Breaks[sitting % Breaks.Length]);
        }

        chronicler.Close();
    }

    private void Sit(Func<bool> isOver)
    {
        AwaitTitle();
        chronicler.Observe();
        hands.Tap("Title/Anywhere");
        // A brand new game is played straight from the title, without a visit to the hub or a call
        // to StartCampaign.
        if (Campaign.IsBrandNew)
            campaigner.Play(isOver);
        if (Campaign.IsBrandNew)
            throw new PlaythroughException("day 1 was lost");

        // The errands run before each check, and continue leads to them too, so the gold of the
        // last outing is still spent before the sitting ends.
        for (RunErrands(); !isOver(); RunErrands())
        {
            // If the adventurer did set out, the campaign waits for the next round.
            if (adventurer.SetOut(campaigner.Setbacks))
                continue;
            game.StartCampaign(doubleGold: true);
            campaigner.Play(isOver);
        }
    }

    private void RunErrands()
    {
        game.AwaitScene(SceneNames.Hub);
        foreach (var errand in errands)
        {
            errand.Run();
            Audit.Check();
        }

        chronicler.Observe();
    }

    private void TakeBreak(TimeSpan time)
    {
        game.PressBack();
        game.Play(1);
        hands.Confirm();
        game.PlayUntil(() => game.Device.HasQuit);

        // Read after the game has quit and before it restarts, to be compared with what the new
        // run loads from its saves.
        var balances = Audit.Balances();
        chronicler.StayAway(time);
        game.Restart();
        // The records are loaded by the time the title screen is up, so the balances can't be
        // compared earlier.
        AwaitTitle();
        Audit.CheckKept(balances);
    }

    private void AwaitTitle()
    {
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
    }
}
