using System.Diagnostics;
using Ashvale.Desktop;
using SkiaSharp;

namespace Ashvale.Workbench.Measures;

/// <summary>The measures that need the real window: start-up, first appearances, scene loads, memory and drawing.</summary>
public static class WindowBench
{
    private const int Rounds = 15, FramesPerRound = 8, WarmUpFrames = 30;

    /// <summary>As many as the late battle drew when each enemy was drawn limb by limb: the yardstick for a shorter draw list.</summary>
    private const int FixedSprites = 7420;

    /// <summary>
    /// Takes every measure, or only that of drawing when a battle is named. The window draws as the game's would, or
    /// <paramref name="throughOpenGl"/> even where OpenGL draws on the CPU.
    /// </summary>
    public static void Run(Scoreboard board, BenchBattle? only, bool throughOpenGl)
    {
        if (only is null)
            TimeStartUp(board);
        using var window = GameWindow.Open(paced: false, evenInSoftware: throughOpenGl);
        Preloader.Start().Wait();
        if (only is null)
            new TourBench(board, window).Run();
        CompareDrawing(board, window, only ?? BenchBattle.Late);
    }

    private static void TimeStartUp(Scoreboard board)
    {
        Scoreboard.Heading("The published game");
        string program = ContentFolder.PathOf("../artifacts/release/linux-x64/Ashvale");
        if (!OperatingSystem.IsLinux() || !File.Exists(program))
        {
            Console.WriteLine("  not measured: it needs Linux, xdotool and a run of packaging/publish");
            return;
        }

        var data = Directory.CreateTempSubdirectory("ashvale-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data.FullName]) { RedirectStandardError = true })!;
        while (!game.HasExited && !HasWindow(game))
            Thread.Sleep(10);
        board.Add("until its window shows", game.HasExited ? double.NaN : watch.Elapsed.TotalMilliseconds, "ms", 1000);
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
    }

    private static bool HasWindow(Process game)
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{game.Id}"]) { RedirectStandardOutput = true })!;
        return search.StandardOutput.ReadToEnd().Length > 0;
    }

    // The three are drawn turn about, a few frames at a time, so that whatever else the machine does slows them alike. On the
    // CPU a frame is played back while the next is made, so a frame's time is from the end of one to the end of the next: the
    // first of each turn is not timed, and the game's time holds its steps of the battle too.
    private static void CompareDrawing(Scoreboard board, GameWindow window, BenchBattle battle)
    {
        using var game = battle.Start();
        using var bare = new BareLoop();
        using var fixedLoop = new BareLoop();
        double gameTime = 0, bareTime = 0, fixedTime = 0, sprites = 0;
        for (int round = -1; round < Rounds; round++)
        {
            for (int skipped = 0; skipped < (round < 0 ? 1800 : 120); skipped++)
                battle.Step(game);
            if (round == 0)
                gameTime = bareTime = fixedTime = sprites = 0;
            int frames = round < 0 ? WarmUpFrames : FramesPerRound;

            bare.Sprites.Clear();
            Renderer.Painter.Trace = bare.Sprites;
            ShowGame();
            Renderer.Painter.Trace = null;
            sprites += bare.Sprites.Count * frames;
            gameTime += Scoreboard.Milliseconds(() => Repeat(frames, ShowGame));

            window.Show(bare.Draw);
            bareTime += Scoreboard.Milliseconds(() => Repeat(frames, () => window.Show(bare.Draw)));

            fixedLoop.Sprites.Clear();
            for (int i = 0; fixedLoop.Sprites.Count < FixedSprites && bare.Sprites.Count > 0; i++)
                fixedLoop.Sprites.Add(bare.Sprites[i % bare.Sprites.Count]);
            window.Show(fixedLoop.Draw);
            fixedTime += Scoreboard.Milliseconds(() => Repeat(frames, () => window.Show(fixedLoop.Draw)));
        }

        void ShowGame()
        {
            battle.Step(game);
            window.PollEvents();
            window.Show(Renderer.Draw);
        }

        const int timed = Rounds * FramesPerRound;
        Scoreboard.Heading($"Drawing the {battle.Name} battle: {sprites / timed:F0} sprites, bars and numbers a frame, and the interface");
        board.Add("the game", gameTime / timed, "ms");
        board.Add("a bare loop of as many sprites", bareTime / timed, "ms");
        board.Add("the game against the bare loop", gameTime / bareTime, "times", 1.5);
        board.Add($"a fixed loop of {FixedSprites:N0} sprites", fixedTime / timed, "ms");
        board.Add("the game against the fixed loop", gameTime / fixedTime, "times");
        board.Add("the whole process, in this battle", Environment.WorkingSet / (1024.0 * 1024), "MB", 250);
    }

    private static void Repeat(int times, Action work)
    {
        for (int i = 0; i < times; i++)
            work();
    }

    /// <summary>Draws one image at given places and sizes, as one batch: no posing, sorting, tinting, text or interface.</summary>
    private sealed class BareLoop : IDisposable
    {
        private readonly SKPaint paint = new();
        private readonly SKImage image = Disc();

        public List<(SKSize Size, SKMatrix Place)> Sprites { get; } = [];

        public void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Black);
            foreach (var (size, place) in Sprites)
            {
                canvas.SetMatrix(place);
                canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }

        public void Dispose()
        {
            paint.Dispose();
            image.Dispose();
        }

        private static SKImage Disc()
        {
            using var surface = SKSurface.Create(new SKImageInfo(64, 64));
            using var ink = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
            surface.Canvas.DrawCircle(32, 32, 30, ink);
            return surface.Snapshot();
        }
    }
}
