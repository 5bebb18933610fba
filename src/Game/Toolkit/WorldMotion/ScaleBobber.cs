namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Pulses its object's scale on real time, around whatever other code makes it.</summary>
public class ScaleBobber : Component
{
    public float bobRate;
    public float bobScale;
    private Vector2 scale;

    public void OnSpawn() => scale = default;

    protected override void OnFrame()
    {
        var offset = new Vector2((float)Math.Sin(Clock.RealTime * bobRate) * bobScale);
        Owner.LocalScale += offset - scale;
        scale = offset;
    }
}
