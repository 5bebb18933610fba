namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Answers what the hub opens by itself: reveals, idle progress, the day's gift and the review prompt.</summary>
public sealed class Greetings(Hands hands) : Errand(hands)
{
    public override void Run()
    {
        do
            Hands.WatchReveals();
        while (Answer());
    }

    private bool Answer()
    {
        if (Game.IsShown("Idle progress"))
            Hands.Tap("Idle progress/Claim x2");
        else if (Game.IsShown("Attendance board"))
            TakeGift();
        else if (Game.IsShown("Review prompt"))
            Hands.Tap("Review prompt/No, thanks");
        else
            return false;
        return true;
    }

    private void TakeGift()
    {
        Hands.Tap("Attendance board/Claim");
        Hands.WatchReveals();
        Hands.Tap("Attendance board/Close");
    }
}
