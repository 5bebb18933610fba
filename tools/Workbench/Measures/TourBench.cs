/*
 * Times whole frames of one running game in the window, and reports load times, the longest frames
 * and memory to the scoreboard. Run hooks Draw in after the game's frames, so stepping the shared
 * game also shows and times them. Watch clears the shared stopwatch and worst time, makes one
 * thing appear and files the longest frame that followed. The stages must keep their order: a
 * first load happens once in a process, and the visits load scenes too.
 */
using System.Diagnostics;
using Ashvale.Desktop;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>
/// Plays a fresh process past every screen, enemy and spell in the window, timing whole frames, and then changes scene 200 times.
/// </summary>
public sealed class TourBench(Scoreboard board, GameWindow window)
{
    /// <summary>
    /// ChangeScenes slices its samples into quarters of 50, so those slices must change along with
    /// this number.
    /// </summary>
    private const int SceneChanges = 200;

    private static readonly string[] Scenes =
        [SceneNames.Title, SceneNames.Hub, SceneNames.Campaign, SceneNames.Dungeon, SceneNames.Expedition];

    /// <summary>The presses that lead from the hub to each of its screens.</summary>
    private static readonly string[][] HubScreens =
    [
        ["Spells tab"], ["Weapons tab", "Weapons/Runes"], ["Weapons tab", "Weapons/Crates"], ["Heroes tab", "Summon", "Summon 1"],
        ["Skills tab", "Skills/Rewind"], ["Store"], ["Walls"], ["Ranks"], ["Settings"], ["Quests"], ["Daily"], ["Trophies"], ["Battle"],
    ];

    private readonly Stopwatch frame = new();
    private readonly List<(string What, double Milliseconds)> worstFrames = [];
    private Headless game = null!;
    private double worstFrame;

    public void Run()
    {
        using (game = Headless.Start(HubBench.FullSave))
        {
            game.AfterFrame = Draw;
            game.Play(2);

            Scoreboard.Heading("The first load of each scene, with its first two frames");
            foreach (string scene in Scenes)
                board.Add(scene, Load(scene), "ms", 500);

            VisitScreens();
            VisitEnemies();
            VisitSpells();
            Scoreboard.Heading($"The longest frames among {worstFrames.Count} first appearances");
            foreach (var (what, milliseconds) in worstFrames.OrderByDescending(each => each.Milliseconds).Take(5))
                board.Add(what, milliseconds, "ms", 50);

            ChangeScenes();
        }
    }

    private static double Megabytes() => Environment.WorkingSet / (1024.0 * 1024);

    private void Draw()
    {
        window.PollEvents();
        window.Show(Renderer.Draw);
        // The stopwatch was restarted at the end of the previous draw, so this time holds the
        // game's own step as well as the events and the drawing.
        worstFrame = Math.Max(worstFrame, frame.Elapsed.TotalMilliseconds);
        frame.Restart();
    }

    private double Load(string scene)
    {
        SceneDirector.Load(scene);
        // Only the two steps are timed: the request comes before the timer starts, and the wait
        // for the scene after it stops.
        double time = Scoreboard.Milliseconds(() => game.Step(2));
        game.AwaitScene(scene);
        return time;
    }

    private void Watch(string what, Action appear, double seconds)
    {
        worstFrame = 0;
        frame.Restart();
        appear();
        game.Play(seconds);
        worstFrames.Add((what, worstFrame));
    }

    private void VisitScreens()
    {
        foreach (string[] presses in HubScreens)
        {
            // Gives each row of presses the same starting point; within a row, a press starts from
            // what the one before it opened.
            Load(SceneNames.Hub);
            foreach (string path in presses)
            {
                var place = game.Locate(path).ScreenRect.Center;
                Watch($"screen {path}", () => game.TapAt(place), seconds: 0.8);
            }
        }
    }

    private void VisitEnemies()
    {
        for (EnemyPool.ID id = 0; id < EnemyPool.ID.Null; id++)
        {
            if (!EnemyPool.IsEnemy(id))
                continue;
            game.EnterBattle(waves: false);
            game.Play(0.2);
            // Fetched ahead of Watch, so that whatever this costs stays out of the enemy's timed
            // frames.
            EnemyPool.GetPool(id);
            Watch($"enemy {id}", () => EnemyPool.Instantiate(id, new Vector3(4, -1, 0)), seconds: 1);
        }
    }

    private void VisitSpells()
    {
        for (SPELL id = 0; id < SPELL.Null; id++)
        {
            GameData.spell.data.spellList[(int)id] = 1;
            GameData.spell.data.equippedSpells[0] = id;
            game.EnterBattle(waves: false);
            game.ReadySpells();
            Watch($"spell {id}", () => game.Cast(id, new Vector2(2, -0.6f)), seconds: 1.5);
        }
    }

    private void ChangeScenes()
    {
        var memory = new List<double>();
        for (int change = 0; change < SceneChanges; change++)
        {
            SceneDirector.Load(Scenes[change % Scenes.Length]);
            game.Step(10);
            memory.Add(Megabytes());
        }

        Scoreboard.Heading($"Memory over {SceneChanges} changes of scene, after all of the above");
        board.Add("the process at its largest", memory.Max(), "MB", 400);
        // Compares samples 150 to 199 with samples 50 to 99, leaving out the first quarter, where
        // memory may still be settling. Each slice holds every scene ten times, so the mix of
        // scenes does not tilt the averages.
        board.Add("growth from the second quarter to the last", memory[^50..].Average() - memory[50..100].Average(), "MB", 10);
    }
}
