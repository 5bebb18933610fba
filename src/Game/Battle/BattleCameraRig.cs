namespace Ashvale.Game.Battle;

/// <summary>
/// Holds the right edge of the view still, so that a wide window shows more of the town and never the line where enemies appear.
/// The camera hangs under it and shakes around it.
/// </summary>
public class BattleCameraRig : Component
{
    protected override void OnWake() => Place();

    protected override void OnFrame() => Place();

    private void Place() => Owner.LocalPosition = new Vector3((Screen.Reference.X - Screen.Size.X) / 2 / Art.PixelsPerUnit, 0, 0);
}
