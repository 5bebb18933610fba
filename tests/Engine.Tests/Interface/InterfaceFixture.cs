/*
 * Gives interface tests a fresh scene, a way to show canvases and a pointer moved by hand. The
 * scene, the pointer and the log are static, so the constructor resets them before a test begins.
 * Each helper reports its input first and then steps the loop, so its effect can be checked on
 * return.
 */
namespace Ashvale.Engine.Tests.Interface;

/// <summary>An empty scene and a pointer to play it with.</summary>
public abstract class InterfaceFixture
{
    protected InterfaceFixture()
    {
        ProcessState.Reset();
        Log.Strict = true;
    }

    protected static Canvas Show(int? order, params ReadOnlySpan<Component> children)
    {
        var canvas = Box.Create(new Canvas { sortOrder = order }).Holding(children);
        SceneDirector.Root.Adopt(canvas.Owner);
        Step();
        return canvas;
    }

    protected static Box Plain(float width, float height) => Box.Create("Box").Sized(width, height);

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(1 / 60f);
    }

    protected static void Move(float x, float y)
    {
        Pointer.ReportMove(new Vector2(x, y));
        Step();
    }

    protected static void Press(float x, float y)
    {
        // The place is reported before the button, and one step takes in both, so the press lands
        // here and not where the pointer was.
        Pointer.ReportMove(new Vector2(x, y));
        Pointer.ReportButton(held: true);
        Step();
    }

    protected static void Release()
    {
        // No move is reported, so the button comes up wherever the pointer was last put.
        Pointer.ReportButton(held: false);
        Step();
    }

    protected static void Tap(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }
}
