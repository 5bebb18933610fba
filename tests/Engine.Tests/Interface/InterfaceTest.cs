/*
 * Adds canvases and pointer input to EngineTest, which resets the engine before each test. The
 * helpers report input and then run a frame, so tests can read the layout or the result straight
 * after a call.
 */
namespace Ashvale.Engine.Tests.Interface;

/// <summary>A test that shows canvases and plays them with the pointer.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static Canvas Show(int? order, params ReadOnlySpan<Component> children)
    {
        var canvas = Box.Create(new Canvas { sortOrder = order }).Holding(children);
        Root.Adopt(canvas.Owner);
        // The frame lays the new canvas out; until then its boxes have no settled place to check
        // or press.
        Step();
        return canvas;
    }

    protected static Box Plain(float width, float height) => Box.Create("Box").Sized(width, height);

    protected static void Move(float x, float y)
    {
        Pointer.ReportMove(new Vector2(x, y));
        Step();
    }

    protected static void Press(float x, float y)
    {
        Pointer.ReportMove(new Vector2(x, y));
        Pointer.ReportButton(held: true);
        Step();
    }

    /// <summary>
    /// The pointer stays where it was, so a Move before this decides what the release falls on.
    /// </summary>
    protected static void Release()
    {
        Pointer.ReportButton(held: false);
        Step();
    }

    protected static void Tap(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }
}
