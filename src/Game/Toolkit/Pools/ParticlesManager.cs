namespace Ashvale.Game.Toolkit.Pools;

/// <summary>Plays the battle's three shared hit effects. A full pool shows nothing.</summary>
public class ParticlesManager : Component
{
    public static ParticlesManager instance = null!;

    public int sparkClips = 1;
    public required ObjectPool sparkPool;
    public int bloodClips = 1;
    public required ObjectPool bloodPool;
    public int freezeClips = 1;
    public required ObjectPool freezePool;

    /// <summary>Spawns an effect and picks one of its animation's variants through the parameter "Clip".</summary>
    public static SceneObject? GenerateParticle(ObjectPool pool, int clips, Vector3 position, float rotation)
    {
        var effect = pool.Instantiate(position, rotation);
        effect?.Get<Animator>().SetInt("Clip", Rng.Range(0, clips));
        return effect;
    }

    public static void GenerateSpark(Vector3 position) =>
        GenerateParticle(instance.sparkPool, instance.sparkClips, position - Vector3.UnitZ, 0);

    public static void GenerateBlood(Vector3 position, float scale) =>
        GenerateParticle(instance.bloodPool, instance.bloodClips, position, Rng.Range(0, 360))?.LocalScale = new Vector2(scale * 0.1f);

    /// <summary>Spawns a crystal that follows <paramref name="parent"/>. The caller returns it to its pool.</summary>
    public static SceneObject? GenerateFreeze(SceneObject parent, Vector3 position, Vector3 offset)
    {
        var crystal = GenerateParticle(instance.freezePool, instance.freezeClips, position, 0);
        if (crystal?.Get<FosterChild>() is { } follower)
        {
            follower.SetParent(parent);
            follower.SetOffset(offset);
        }

        return crystal;
    }

    protected override void OnWake() => instance = this;
}
