namespace Ashvale.Game.Toolkit.Pools;

/// <summary>Returns an effect to its pool when its animation raises <see cref="Finished"/>.</summary>
public class AnimAutoDestroy : Component
{
    public static readonly Cue Finished = new("Finished");

    public void Destroy() => PooledObject.Despawn(Owner);

    protected override void OnWake() => Find<Animator>()?.Bind(Finished, Destroy);
}
