namespace Ashvale.Game.Battle.World;

/// <summary>A text that pops up, rises, fades and removes itself. The younger one is drawn over the older.</summary>
public class FloatingText : Component
{
    private const float PopShare = 0.18f;
    private const float FadeShare = 0.3f;

    /// <summary>How big it pops up, for its first moments.</summary>
    private const float Pop = 1.35f;

    /// <summary>Degrees between one text's way and the next one's: no few in a row go the same way.</summary>
    private const int Turn = 137;

    private static int heading;

    public required WorldText label;
    public float lifetime = 0.7f;
    public float rise = 0.8f;

    /// <summary>How far it may stray, so that the numbers of one volley cover neither each other nor the hit.</summary>
    public Vector2 scatter;

    public float size = 1;

    private Vector3 start;
    private Vector2 drift;
    private float age;
    private bool placed;

    public void Show(ReadOnlySpan<char> text) => label.Block.SetText(text);

    protected override void OnActivate()
    {
        (start, age, placed) = (Owner.LocalPosition, 0, false);
        heading = (heading + Turn) % 360;
        drift = (Maths.Direction(heading) + Vector2.UnitY * 1.5f) * scatter;
    }

    protected override void OnLateFrame()
    {
        if (age == 0)
            Place();

        float t = age / lifetime;
        age += Clock.GameStep;
        if (t >= 1)
        {
            PooledObject.Despawn(Owner);
            return;
        }

        Owner.LocalPosition = start + Way(t).WithZ(t);
        Owner.LocalScale = new Vector2(Scale(t));
        label.color = label.color.WithAlpha(Maths.Clamp01((1 - t) / FadeShare));
    }

    /// <summary>Where it is drawn now, in the world: where it will first be drawn, if it is new this frame.</summary>
    public Rect Area => AreaIn(0) ?? AreaAt(1);

    /// <summary>Where it will be drawn so many seconds of play from now, if it is still there.</summary>
    public Rect? AreaIn(float seconds)
    {
        float t = (age + seconds) / lifetime;
        return t < 1 ? AreaAt(t) : null;
    }

    private Rect AreaAt(float t)
    {
        var centre = start.XY() + Way(t) + (Owner.Parent?.Point ?? Vector2.Zero);
        var half = label.Block.PreferredSize * (Scale(t) / Art.PixelsPerUnit / 2);
        return new Rect(centre - half, centre + half);
    }

    /// <summary>Moves the start, once the text and its size are known, so that the whole way up stays clear of the interface.</summary>
    public void Place()
    {
        if (placed)
            return;

        placed = true;
        var way = Reach(0);
        start += WorldCanvas.ClearOfShelter(way).WithZ(0);
        if (Camera.Main?.View is { } view)
            start.X += Math.Max(view.Left - way.Left, 0) + Math.Min(view.Right - way.Right, 0);
    }

    /// <summary>Raises its whole way up by so much, while it is new; false, and it stays, if that would take it under the interface.</summary>
    public bool TryLift(float by)
    {
        if (!float.IsFinite(by))
            return false;

        var way = Reach(by);
        if (WorldCanvas.ClearOfShelter(way) != Vector2.Zero || (Camera.Main?.View is { } view && way.Top > view.Top))
            return false;

        start.Y += by;
        Owner.LocalPosition = start;
        return true;
    }

    /// <summary>All that its way up covers, from a start raised by so much.</summary>
    public Rect Reach(float lift)
    {
        var half = label.Block.PreferredSize * (size * Pop / Art.PixelsPerUnit / 2);
        var from = start.XY() + new Vector2(0, lift);
        var end = from + drift + new Vector2(0, rise);
        return new Rect(Vector2.Min(from, end) - half, Vector2.Max(from, end) + half);
    }

    private Vector2 Way(float t)
    {
        float way = 1 - (1 - t) * (1 - t) * (1 - t);
        return drift * Maths.Lerp(0.7f, 1, way) + new Vector2(0, rise * way);
    }

    private float Scale(float t) => size * Maths.Lerp(Pop, 1, t / PopShare);
}
