namespace Ashvale.Game.Battle.World;

/// <summary>A text that pops up, rises, fades and removes itself. The younger one is drawn over the older.</summary>
public class FloatingText : Component
{
    private const float PopShare = 0.18f;
    private const float FadeShare = 0.3f;

    public required WorldText label;
    public float lifetime = 0.7f;
    public float rise = 0.8f;

    /// <summary>How far it may stray sideways, so that the numbers of one volley do not cover each other.</summary>
    public float scatter;

    public float size = 1;

    private Vector3 start;
    private float drift;
    private float age;

    public void Show(ReadOnlySpan<char> text) => label.Block.SetText(text);

    protected override void OnActivate()
    {
        (start, age) = (Owner.LocalPosition, 0);
        drift = scatter > 0 ? Rng.Range(-scatter, scatter) : 0;
    }

    protected override void OnLateFrame()
    {
        float t = age / lifetime;
        age += Clock.GameStep;
        if (t >= 1)
        {
            PooledObject.Despawn(Owner);
            return;
        }

        float way = 1 - (1 - t) * (1 - t) * (1 - t);
        Owner.LocalPosition = start + new Vector3(drift * way, rise * way, t);
        Owner.LocalScale = new Vector2(size * Maths.Lerp(1.35f, 1, t / PopShare));
        label.color = label.color.WithAlpha(Maths.Clamp01((1 - t) / FadeShare));
    }
}
