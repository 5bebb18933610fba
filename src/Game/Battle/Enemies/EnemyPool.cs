/*
 * Finds or creates the object pool of an enemy kind, and spawns and plays sounds by id. OnWake
 * publishes the instance that the static methods work through, so none of them can be used before
 * it. GetPool creates a missing pool on first request, and CreatePool fills the content and pool
 * tables together, which lets the sound methods rely on a template's content once its pool exists.
 */
namespace Ashvale.Game.Battle.Enemies;

/// <summary>A battle's registry of enemy templates, with one object pool for each kind that is asked for.</summary>
public class EnemyPool : ObjectPoolManager
{
    public static EnemyPool instance = null!;

    public readonly Dictionary<ID, EnemyContent> content = [];
    public readonly Dictionary<ID, ObjectPool> pool = [];

    /// <summary>Entry i is the template of id i.</summary>
    public required IReadOnlyList<Template> templates;

    public required AudioSource audioSource;
    public bool autoGeneratePools;

    /// <summary>
    /// The order must match templates, because CreatePool uses the number as an index: Rex is 1 and
    /// takes templates[1].
    /// </summary>
    public enum ID
    {
        Dino,
        Rex,
        Caps,
        Gargoyle,
        Gargoyle_Projectile,
        Blob,
        Shade,
        Caveman,
        Dragon,
        Ancient,
        Gatekeeper,
        Lucifer,
        Tard,
        Krieg,
        Krieg_Projectile,
        Blitz,
        Kong,
        Kong_Shockwave,
        Indura,
        Portal,
        Keybearer,
        Null,
    }

    /// <summary>Whether the id is something that auto-play and heroes hunt.</summary>
    public static bool IsEnemy(ID id) =>
        id is not (ID.Gargoyle_Projectile or ID.Krieg_Projectile or ID.Kong_Shockwave or ID.Portal or ID.Null);

    public static bool HasPool(ID id) => instance.pool.ContainsKey(id);

    public static ObjectPool GetPool(ID id) => instance.pool.TryGetValue(id, out var existing) ? existing : instance.CreatePool(id);

    public static SceneObject? Instantiate(ID id, Vector3 position) => GetPool(id).Instantiate(position);

    public static void Instantiate(StageWave wave, ID id, Vector3 offset = default) => wave.Spawn(GetPool(id), offset);

    public static void PlayBattlecry(ID id) => Play(ContentOf(id).battleCryAudio);

    public static void PlayDeath(ID id) => Play(ContentOf(id).deathAudio);

    /// <summary>
    /// Replaces the entries of an id that already has a pool, so GetPool looks for one first.
    /// </summary>
    public ObjectPool CreatePool(ID id)
    {
        var template = templates[(int)id];
        content[id] = template.Prototype.Get<EnemyContent>();
        return pool[id] = CreateObjectPool(template)!;
    }

    protected override void OnWake()
    {
        instance = this;
        if (!autoGeneratePools)
            return;

        foreach (var template in templates)
            CreatePool(template.Prototype.Get<EnemyContent>().id);
    }

    private static EnemyContent ContentOf(ID id)
    {
        // Called for its side effect: it makes sure that content has an entry for the id before
        // the lookup.
        GetPool(id);
        return instance.content[id];
    }

    private static void Play(RandomAudioClip clips) => instance.audioSource.PlayOneShot(clips.GetAudioClip());
}
