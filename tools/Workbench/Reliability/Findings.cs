using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

/// <summary>What monkeys have come across, beyond failures: the screens they saw, and oddities for a person to judge.</summary>
public sealed class Findings
{
    public HashSet<string> Screens { get; } = [];

    /// <summary>Each oddity with the first seed that met it.</summary>
    public SortedDictionary<string, int> Notes { get; } = new(StringComparer.Ordinal);

    /// <summary>The name of every canvas of every scene.</summary>
    public static SortedSet<string> AllScreens()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        using var game = Headless.Start(StartingSaves.For(seed: 4).Describe);
        foreach (string scene in SceneDirector.SceneNames.OrderBy(name => name != SceneNames.Title).ToList())
        {
            SceneDirector.Load(scene);
            game.Step(2);
            if (scene == SceneNames.Hub)
                _ = (UnlocksCanvas.runeAnim, UnlocksCanvas.multiRuneAnim, UnlocksCanvas.catalystAnim);
            names.UnionWith(Sight.All<Canvas>().Select(Sight.NameOf));
        }
        return names;
    }
}
