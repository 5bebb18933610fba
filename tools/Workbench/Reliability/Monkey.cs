using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

/// <summary>Plays at random and checks the <see cref="Invariants"/> after every action. The same seed plays the same game.</summary>
public sealed partial class Monkey(Headless game, int seed, Findings findings)
{
    private const int ActionsKept = 30;
    private const double SecondsBetweenPictures = 45;
    private const double SecondsBetweenWaysHome = 150;

    private readonly Random dice = new(seed);
    private readonly Queue<string> history = [];
    private readonly HashSet<string> drawn = [];
    private List<Canvas> overlaysBefore = [];
    private DateTimeOffset clockStart = game.Calendar.UtcNow;
    private double nextPicture;
    private double nextWayHome = SecondsBetweenWaysHome;

    public int Actions { get; private set; }

    /// <summary>The last actions, the latest at the end.</summary>
    public IEnumerable<string> History => history;

    /// <summary>Unset while the disk is meant to fail: nothing is then expected of the files, and the game is not restarted.</summary>
    public bool DiskWorks { get; init; } = true;

    private double Seconds => (game.Calendar.UtcNow - clockStart).TotalSeconds;

    /// <summary>Throws what the game throws, and <see cref="InvalidOperationException"/> for a broken rule.</summary>
    public void Play(double minutes)
    {
        while (Seconds < minutes * 60)
        {
            Act();
            Check();
            Wait(OneOf(0, 0, 0.05, 0.1, 0.2, 0.3, 0.3, 0.5, 1));
            if (DiskWorks)
                CheckFiles();
            if (Seconds > nextWayHome)
                GoHome();
        }
        GoHome();
    }

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    private void Say(string action)
    {
        Actions++;
        history.Enqueue($"{Seconds,7:F2} s  {action}   [{Whereabouts()}]");
        if (history.Count > ActionsKept)
            history.Dequeue();
    }

    private static string Whereabouts() =>
        string.Join(" < ", Sight.Overlays().Select(overlay => overlay.Owner.Name).Prepend(SceneDirector.CurrentName));

    private void Note(string oddity) => findings.Notes.TryAdd(oddity, seed);

    private void Wait(double seconds)
    {
        game.Play(seconds);
        Check();
        Look();
    }

    private void Check()
    {
        var broken = Invariants.Broken().Select(rule => $"it is not true that {rule}").ToList();
        if (DiskWorks)
            broken.AddRange(game.Logged.Where(line => line.StartsWith("Failed") && !line.EndsWith("The file is empty.")));
        game.Logged.Clear();
        if (broken.Count > 0)
            throw new InvalidOperationException(string.Join("; ", broken));
        if (game.Device.HasQuit && DiskWorks)
            Restart();
    }

    // Nothing is saved on quitting, so whatever happens in the hub must be on disk a frame later.
    private void CheckFiles()
    {
        if (SceneDirector.CurrentName != SceneNames.Hub || !Invariants.Unsaved().Any())
            return;
        game.Step();
        if (Invariants.Unsaved().ToList() is [_, ..] unsaved)
            throw new InvalidOperationException($"changed but not saved: {string.Join(", ", unsaved)}");
    }

    private void Look()
    {
        var shown = Sight.All<Canvas>().Where(canvas => canvas.Box.IsShown).Select(Sight.NameOf).ToList();
        findings.Screens.UnionWith(shown);
        var overlays = Sight.Overlays();
        if (overlays.Count(overlay => overlay.Find<SceneTransition>() is null) > 1)
            Note($"stacked: {Whereabouts()}");
        foreach (var hidden in overlays.Except(overlaysBefore).Where(overlay => overlay.IsCovered && overlaysBefore.Contains(overlays[^1])))
            Note($"opened out of sight: {hidden.Owner.Name} under {overlays[^1].Owner.Name}");
        overlaysBefore = overlays;

        if (shown.Count(drawn.Add) == 0 && Seconds < nextPicture)
            return;
        nextPicture = Seconds + SecondsBetweenPictures;
        Renderer.Capture();
        Headless.TextFaults().ForEach(fault => Note($"text: {fault}"));
    }
}
