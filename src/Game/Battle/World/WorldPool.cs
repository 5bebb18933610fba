namespace Ashvale.Game.Battle.World;

/// <summary>The pools of effects that many shots share, one for each template.</summary>
public class WorldPool : ObjectPoolManager
{
    /// <summary>In front of figures and shots, behind numbers and bars.</summary>
    public const float EffectDepth = -2;

    private const int MostShown = 40;

    public static WorldPool instance = null!;

    private readonly Dictionary<Template, ObjectPool> pool = [];

    /// <summary>The shared pool of a template, made on first request.</summary>
    public static ObjectPool Instantiate(Template template)
    {
        if (!instance.pool.TryGetValue(template, out var shared))
            instance.pool[template] = shared = instance.CreateObjectPool(template);
        return shared;
    }

    /// <summary>Plays an effect that is only for show, unless the field is full of them already.</summary>
    public static void Show(Template effect, Vector2 point)
    {
        var shared = Instantiate(effect);
        if (shared.GetActiveCount() < MostShown)
            shared.Instantiate(point.WithZ(EffectDepth));
    }

    protected override void OnWake() => instance = this;
}
