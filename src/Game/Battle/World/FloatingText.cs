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

    public void Show(ReadOnlySpan<char> text) => label.Block.SetText(text);

    protected override void OnActivate()
    {
        (start, age) = (Owner.LocalPosition, 0);
        heading = (heading + Turn) % 360;
        drift = (Maths.Direction(heading) + Vector2.UnitY * 1.5f) * scatter;
    }

    protected override void OnLateFrame()
    {
        if (age == 0)
            KeepClear();

        float t = age / lifetime;
        age += Clock.GameStep;
        if (t >= 1)
        {
            PooledObject.Despawn(Owner);
            return;
        }

        float way = 1 - (1 - t) * (1 - t) * (1 - t);
        Owner.LocalPosition = start + (drift * Maths.Lerp(0.7f, 1, way) + new Vector2(0, rise * way)).WithZ(t);
        Owner.LocalScale = new Vector2(size * Maths.Lerp(Pop, 1, t / PopShare));
        label.color = label.color.WithAlpha(Maths.Clamp01((1 - t) / FadeShare));
    }

    /// <summary>Moves the start, once the text is known, so that the whole way up stays clear of the interface.</summary>
    private void KeepClear()
    {
        var half = label.Block.PreferredSize * (size * Pop / Art.PixelsPerUnit / 2);
        var end = start.XY() + drift + new Vector2(0, rise);
        var way = new Rect(Vector2.Min(start.XY(), end) - half, Vector2.Max(start.XY(), end) + half);
        start += WorldCanvas.ClearOfShelter(way).WithZ(0);
        if (Camera.Main?.View is { } view)
            start.X += Math.Max(view.Left - way.Left, 0) + Math.Min(view.Right - way.Right, 0);
    }
}
