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

    // The two are drawn turn about, frame by frame, so that whatever else the machine does slows both alike.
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

            for (int frame = 0; frame < (round < 0 ? WarmUpFrames : FramesPerRound); frame++)
            {
                battle.Step(game);
                window.PollEvents();
                gameTime += Scoreboard.Milliseconds(() => window.Show(Renderer.Draw));

                bare.Sprites.Clear();
                Renderer.Painter.Trace = bare.Sprites;
                window.Show(Renderer.Draw);
                Renderer.Painter.Trace = null;
                sprites += bare.Sprites.Count;
                bareTime += Scoreboard.Milliseconds(() => window.Show(bare.Draw));

                fixedLoop.Sprites.Clear();
                for (int i = 0; fixedLoop.Sprites.Count < FixedSprites && bare.Sprites.Count > 0; i++)
                    fixedLoop.Sprites.Add(bare.Sprites[i % bare.Sprites.Count]);
                fixedTime += Scoreboard.Milliseconds(() => window.Show(fixedLoop.Draw));
            }
        }
        const int frames = Rounds * FramesPerRound;
        Scoreboard.Heading($"Drawing the {battle.Name} battle: {sprites / frames:F0} sprites, bars and numbers a frame, and the interface");
        board.Add("the game", gameTime / frames, "ms");
        board.Add("a bare loop of as many sprites", bareTime / frames, "ms");
        board.Add("the game against the bare loop", gameTime / bareTime, "times", 1.5);
        board.Add($"a fixed loop of {FixedSprites:N0} sprites", fixedTime / frames, "ms");
        board.Add("the game against the fixed loop", gameTime / fixedTime, "times");
        board.Add("the whole process, in this battle", Environment.WorkingSet / (1024.0 * 1024), "MB", 250);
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
