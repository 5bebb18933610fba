/*
 * Ties each enemy id to its template and sets up the "Enemies" object of a battle scene. Get
 * serves callers that want a single template, while BuildPool hands the whole table to the
 * EnemyPool. The pool and the shared clips play through one AudioSource.
 */
namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>Every enemy template by its id, and the part of a battle scene that spawns them.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// The position is the key: an entry must stand where its EnemyPool.ID value points, since Get
    /// casts the id to an index. An entry put in the middle without the same change to the enum
    /// shifts the ones after it to wrong ids.
    /// </summary>
    private static readonly Template[] ByID =
    [
        MobTemplates.Dino,
        MobTemplates.Rex,
        MobTemplates.Caps,
        MobTemplates.Gargoyle,
        MissileTemplates.GargoyleSpit,
        MobTemplates.Blob,
        MobTemplates.Shade,
        BossTemplates.Caveman,
        BossTemplates.Dragon,
        BossTemplates.Ancient,
        BossTemplates.Gatekeeper,
        BossTemplates.Lucifer,
        MobTemplates.Tard,
        SiegeTemplates.Krieg,
        MissileTemplates.KriegShell,
        SiegeTemplates.Blitz,
        SiegeTemplates.Kong,
        MissileTemplates.Shockwave,
        SiegeTemplates.Indura,
        PortalTemplate.Portal,
        MobTemplates.Keybearer,
    ];

    /// <summary>
    /// An id beyond the table throws IndexOutOfRangeException.
    /// </summary>
    public static Template Get(EnemyPool.ID id) => ByID[(int)id];

    /// <summary>Adds the enemy registry and the enemies' shared sounds to a battle scene.</summary>
    public static EnemyPool BuildPool(SceneObject parent)
    {
        var enemies = parent.Child("Enemies");
        var source = enemies.Add<AudioSource>();
        // Each call adds one more clip component to the same object, with its own cooldown but the
        // common source.
        AudioSourceRandomClip Shared(Sound sound, float cooldown = 0.1f) =>
            enemies.Add(new AudioSourceRandomClip { audioSource = source, audioClip = new(sound), cooldown = cooldown });

        enemies.Add(new EnemyAudio
        {
            hitAudio = Shared("enemies/hit", cooldown: 0.05f),
            deathAudio = Shared("enemies/death", cooldown: 0.05f),
            giantFootstepAudio = Shared("enemies/giant_footstep", cooldown: 0.18f),
            heavySwingAudio = Shared("enemies/heavy_swing"),
            onKriegAttackAudio = Shared("enemies/krieg_attack"),
            onKriegLaunchAttackAudio = Shared("enemies/krieg_launch"),
            onBlitzRoarAudio = Shared("enemies/blitz_roar"),
            onBlitzTauntAudio = Shared("enemies/blitz_taunt"),
            onShockwaveAudio = Shared("enemies/shockwave"),
            onInduraLaughAudio = Shared("enemies/indura_laugh"),
        });
        return enemies.Add(new EnemyPool { templates = ByID, audioSource = source });
    }
}
