using System.Globalization;
using System.Runtime.CompilerServices;
using Ashvale.Game.Scenes;

namespace Ashvale.Workbench.Driver;

/// <summary>
/// The whole game without a window: a hand-turned clock, a scripted pointer and a temporary data folder. An exception in any
/// step ends the run. The game's state is process-wide, so only one of these may live at a time.
/// </summary>
public sealed partial class Headless : IDisposable
{
    private Headless(Action<SaveBuilder>? save)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        ProcessState.Track(typeof(App).Assembly);
        PlugIn();
        if (save is null)
            return;

        SaveBuilder.Write(save);
        PlugIn();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ashvale-").FullName;

    /// <summary>Where the game services keep their files; a change counts from the next <see cref="Restart"/>.</summary>
    public string CloudFolder { get => field ?? Path.Combine(DataFolder, "cloud"); set; }

    /// <summary>A folder that is given a copy of the data folder, saves and cloud folder included, when the game is disposed.</summary>
    public string? KeepIn { get; set; }

    public HandClock Calendar { get; } = new();
    public HeadlessDevice Device { get; private set; } = new();

    /// <summary>Every line that the game has logged.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The real time that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public Action? AfterFrame { get; set; }

    /// <summary>A fresh process with an empty scene, for trying components on their own. A described save is loaded.</summary>
    public static Headless Bare(Action<SaveBuilder>? save = null)
    {
        var game = new Headless(save);
        App.Install();
        if (save is not null)
            GameData.LoadData();
        return game;
    }

    /// <summary>The game standing at its splash, on a described save or on none at all.</summary>
    public static Headless Start(Action<SaveBuilder>? save = null)
    {
        var game = new Headless(save);
        game.Launch();
        return game;
    }

    /// <summary>The game standing at its splash, on a copy of a data folder that <see cref="KeepIn"/> kept.</summary>
    public static Headless StartFrom(string kept)
    {
        var game = new Headless(save: null);
        Copy(kept, game.DataFolder);
        game.Restart();
        return game;
    }

    /// <summary>Ends the process without warning and starts it again on the same data folder.</summary>
    public void Restart()
    {
        PlugIn();
        Launch();
    }

    /// <summary>Replaces the scene with one built here, and runs its first frame.</summary>
    public T Stage<T>(Func<SceneObject, T> build)
    {
        var root = new SceneObject("Stage");
        var result = build(root);
        SceneDirector.Enter(root);
        Step();
        return result;
    }

    public void Stage(Action<SceneObject> build) => Stage(root =>
    {
        build(root);
        return root;
    });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.Step(FrameSeconds);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs at the worst that the game allows, four times the speed in frames of 0.1 s, or else as usual.</summary>
    public void RunAt(bool fastAndCoarse) => (Clock.TimeScale, FrameSeconds) = fastAndCoarse ? (4, 0.1f) : (1, 1 / 60f);

    /// <summary>Lets real time pass.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    /// <summary>Plays until something is true, and fails if that takes more than <paramref name="seconds"/> of real time.</summary>
    public void PlayUntil(Func<bool> done, double seconds = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (double played = 0; !done(); played += FrameSeconds)
        {
            if (played > seconds)
                throw new TimeoutException($"Still not true after {seconds} s in {SceneDirector.CurrentName}: {what}");
            Step();
        }
    }

    /// <summary>The scene's first component of a kind, active or not.</summary>
    public T Get<T>() where T : class =>
        SceneDirector.Root.FindBelow<T>() ?? throw new InvalidOperationException($"{SceneDirector.CurrentName} has no {typeof(T).Name}.");

    /// <summary>The scene's components of a kind that are running.</summary>
    public List<T> Running<T>() where T : Component => [.. SceneDirector.Root.AllBelow<T>().Where(component => component.IsRunning)];

    public void SavePicture(string path) => File.WriteAllBytes(path, Renderer.Capture());

    public void Dispose()
    {
        ProcessState.Reset();
        if (KeepIn is not null)
            Copy(DataFolder, KeepIn);

        Directory.Delete(DataFolder, recursive: true);
    }

    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    private void PlugIn()
    {
        ProcessState.Reset();
        Rng.Seed(1);
        Log.Strict = true;
        Log.Sink = Logged.Add;
        Host.Time = Calendar;
        Host.Files = new FolderStore(DataFolder, flushToDisk: false);
        Host.Device = Device = new HeadlessDevice();
        Host.Services = new FolderGameServices(CloudFolder, inBackground: false);
        Host.Analytics = new AnalyticsLog(Host.Files);
        Host.IsDevelopment = false;
    }

    private void Launch()
    {
        App.Start();
        Step();
    }
}
