namespace Ashvale.Engine.Tests;

/// <summary>A test that starts from an empty scene and turns the frame loop by hand.</summary>
public abstract class EngineTest
{
    protected const float FrameSeconds = 1 / 60f;

    protected EngineTest()
    {
        ProcessState.Reset();
        Log.Strict = true;
    }

    protected static SceneObject Root => SceneDirector.Root;

    protected static void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(seconds);
    }
}
