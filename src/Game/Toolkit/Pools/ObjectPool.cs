namespace Ashvale.Game.Toolkit.Pools;

/// <summary>Keeps every instance it ever made of one template, and hands out the one that has been free the longest.</summary>
public class ObjectPool : Component
{
    public Template? template;

    /// <summary>The most instances there may be; 0 for no limit.</summary>
    public int limit;

    private readonly List<SceneObject> pool = [];
    private readonly List<PooledObject> handles = [];
    private readonly Queue<int> inactiveQueue = [];

    /// <summary>Every instance, in use or not. Only the pool changes it.</summary>
    public List<SceneObject> list => pool;

    private int Room => limit > 0 ? limit - pool.Count : int.MaxValue;

    public void SetTemplate(Template template) => this.template ??= template;

    /// <summary>Places and activates an instance; gives nothing when the pool is at its limit with none free.</summary>
    public SceneObject? Instantiate(Vector3 position, float rotation = 0)
    {
        if (inactiveQueue.Count == 0)
            Add(1);
        if (!inactiveQueue.TryDequeue(out int index))
            return null;

        var instance = pool[index];
        handles[index].InUse = true;
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.Active = true;
        return instance;
    }

    /// <summary>Makes instances until there are <paramref name="count"/> in all.</summary>
    public void Prepare(int count) => Add(count - pool.Count);

    /// <summary>Makes free instances, awake but inactive, as far as the limit allows.</summary>
    public void Add(int count)
    {
        for (int left = Math.Min(count, Room); left > 0; left--)
        {
            var instance = template!.Build();
            instance.Active = false;
            var handle = instance.Add<PooledObject>();
            handle.SetObjectPool(this, pool.Count);
            pool.Add(Owner.Adopt(instance));
            handles.Add(handle);
            instance.Wake();
            inactiveQueue.Enqueue(handle.index);
        }
    }

    /// <summary>The throttle of optional spawns: the fuller a limited pool, the more rarely it says yes.</summary>
    public bool ShouldInstantiate() => limit <= 0 || Rng.Value > MathF.Pow(GetActiveCount() / limit, 0.25f);

    public float GetActiveCount() => pool.Count - inactiveQueue.Count;

    internal void Destroy(int index) => inactiveQueue.Enqueue(index);
}
