namespace Ashvale.Engine.Tests;

/// <summary>A test that starts from an empty scene and turns the frame loop by hand.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private DirectoryInfo? scratch;

    protected EngineTest()
    {
        ProcessState.Reset();
        Log.Strict = true;
    }

    protected static SceneObject Root => SceneDirector.Root;

    /// <summary>An empty folder that goes when the test ends.</summary>
    protected DirectoryInfo Scratch => scratch ??= Directory.CreateTempSubdirectory("ashvale-");

    public void Dispose()
    {
        scratch?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(seconds);
    }
}
