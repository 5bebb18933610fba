namespace Ashvale.Workbench.Driver;

// The scripted pointer. Places are in interface units from the centre of the view, y up; each call takes at least a frame.
public sealed partial class Headless
{
    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 OnScreen(Vector2 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    public void MoveTo(Vector2 place)
    {
        Pointer.ReportMove(place);
        Step();
    }

    public void PressAt(Vector2 place)
    {
        Pointer.ReportMove(place);
        Pointer.ReportButton(held: true);
        Step();
    }

    public void Release()
    {
        Pointer.ReportButton(held: false);
        Step();
    }

    public void TapAt(Vector2 place)
    {
        PressAt(place);
        Release();
    }

    /// <summary>Moves the pointer from where it is over several frames, as a hand does.</summary>
    public void GlideTo(Vector2 place, int frames = 8)
    {
        var from = Pointer.Position;
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, place, frame / (float)frames));
    }

    public void TurnWheel(float notches)
    {
        Pointer.ReportWheel(notches);
        Step();
    }

    public void PressBack()
    {
        Pointer.ReportBack();
        Step();
    }

    public void SetFocus(bool focused)
    {
        GameLoop.SetFocus(focused);
        Step();
    }
}
