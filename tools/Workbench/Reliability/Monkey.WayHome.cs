namespace Ashvale.Workbench.Reliability;

// From wherever the monkey has got to, a player who only presses what says "leave" must reach the hub.
public sealed partial class Monkey
{
    private const double LongestWayHome = 120;

    private static readonly string[] Exits = ["Cancel", "Close", "Back", "Home", "Leave", "Forfeit", "Pause"];
    private static readonly string[] ExitsThatAsk = ["Home", "Leave", "Forfeit"];

    // Until the first day is won there is no hub, and the title screen is home.
    private static bool IsHome => Sight.Overlays().Count == 0 && !SceneDirector.IsLoading
        && (SceneDirector.CurrentName == SceneNames.Hub || SceneDirector.CurrentName == SceneNames.Title && Campaign.IsBrandNew);

    private void GoHome()
    {
        Say("set out for home");
        double deadline = Seconds + LongestWayHome;
        string pressed = "";
        while (!IsHome)
        {
            if (Seconds > deadline)
                throw new InvalidOperationException($"there is no way back to the hub from {Whereabouts()}");
            pressed = PressExit(ExitsThatAsk.Contains(pressed) ? ["Confirm", .. Exits] : Exits);
            Wait(0.4);
        }

        nextWayHome = Seconds + SecondsBetweenWaysHome;
    }

    private string PressExit(string[] names)
    {
        var targets = Sight.Targets().FindAll(Sight.IsUsable);
        var exit = names.Select(name => targets.Find(target => target.Owner.Name == name)).FirstOrDefault(target => target is not null)
            ?? (targets.Count > 0 ? OneOf([.. targets]) : null);
        Say($"tap {exit?.Owner.Path ?? "the middle"} to get home");
        game.TapAt(exit?.ScreenRect.Center ?? Vector2.Zero);
        return exit?.Owner.Name ?? "";
    }
}
