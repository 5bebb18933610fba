namespace Ashvale.Workbench.Measures;

/// <summary>Measures the game's speed and fails when a figure misses its budget. Run it in Release on a quiet machine.</summary>
public static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        bool inWindow = arguments.Flag("--window"), throughOpenGl = arguments.Flag("--opengl");
        int frames = Math.Max(100, arguments.Number("--frames", 3600));
        string name = arguments.Word("BATTLE", absent: "");
        arguments.Finish();

        var battles = BenchBattle.All.Where(battle => name == "" || battle.Name == name).ToList();
        if (battles.Count == 0)
            throw new UsageException($"no battle is named '{name}'; there are {string.Join(", ", BenchBattle.All)}");
#if DEBUG
        Console.Error.WriteLine("This is a Debug build: its times mean little. Add -c Release.");
#endif

        var board = new Scoreboard();
        if (inWindow)
        {
            WindowBench.Run(board, name == "" ? null : battles[0], throughOpenGl);
        }
        else
        {
            if (name == "")
                HubBench.Run(board);
            BattleBench.Run(board, battles, frames);
        }

        return board.AllMet ? 0 : 1;
    }
}
