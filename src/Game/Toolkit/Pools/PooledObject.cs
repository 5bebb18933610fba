namespace Ashvale.Game.Toolkit.Pools;

/// <summary>The handle by which an instance returns to its pool. The pool adds it before the instance wakes.</summary>
public class PooledObject : Component
{
    public ObjectPool? pool;
    public int index = -1;

    /// <summary>True from the fetch to the return.</summary>
    public bool InUse { get; internal set; }

    /// <summary>Returns an object to its pool, or destroys it if no pool made it.</summary>
    public static void Despawn(SceneObject instance)
    {
        if (instance.Find<PooledObject>() is { } handle)
            handle.Destroy();
        else
            instance.Destroy();
    }

    public void SetObjectPool(ObjectPool pool, int index) => (this.pool, this.index) = (pool, index);

    /// <summary>Deactivates the instance and frees it. A second return is ignored, so it is never handed to two users.</summary>
    public void Destroy()
    {
        if (!InUse)
            return;

        InUse = false;
        Owner.Active = false;
        pool!.Destroy(index);
    }
}
