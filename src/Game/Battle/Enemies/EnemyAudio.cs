/*
 * The static methods forward to the one component held in instance, so callers such as the clip
 * relays need no reference to it. That component registers itself in OnWake, which must therefore
 * run before the first sound is asked for. Each kind of sound has a single source, used by every
 * enemy that plays it.
 */
namespace Ashvale.Game.Battle.Enemies;

/// <summary>The sounds that all enemies of a battle share, so that a crowd's hits and steps share their cooldowns too.</summary>
public class EnemyAudio : Component
{
    /// <summary>
    /// Null until a component wakes, and a Play call before then throws.
    /// </summary>
    public static EnemyAudio instance = null!;

    public required AudioSourceRandomClip hitAudio;
    public required AudioSourceRandomClip deathAudio;
    public required AudioSourceRandomClip giantFootstepAudio;
    public required AudioSourceRandomClip heavySwingAudio;
    public required AudioSourceRandomClip onKriegAttackAudio;
    public required AudioSourceRandomClip onKriegLaunchAttackAudio;
    public required AudioSourceRandomClip onBlitzRoarAudio;
    public required AudioSourceRandomClip onBlitzTauntAudio;
    public required AudioSourceRandomClip onShockwaveAudio;
    public required AudioSourceRandomClip onInduraLaughAudio;

    public static void PlayOnHit() => instance.hitAudio.Play();

    public static void PlayOnDeath() => instance.deathAudio.Play();

    public static void PlayOnGiantFootstep() => instance.giantFootstepAudio.Play();

    /// <summary>
    /// Blitz's attack clips use this general swing through EnemyBlitzAudio, while his taunt and
    /// roar have sources of their own.
    /// </summary>
    public static void PlayOnHeavySwing() => instance.heavySwingAudio.Play();

    public static void PlayOnKriegAttack() => instance.onKriegAttackAudio.Play();

    public static void PlayOnKriegLaunchAttack() => instance.onKriegLaunchAttackAudio.Play();

    public static void PlayOnBlitzRoar() => instance.onBlitzRoarAudio.Play();

    public static void PlayOnBlitzTaunt() => instance.onBlitzTauntAudio.Play();

    public static void PlayOnShockwave() => instance.onShockwaveAudio.Play();

    public static void PlayOnInduraLaugh() => instance.onInduraLaughAudio.Play();

    /// <summary>
    /// The latest component to wake replaces any earlier one, and later calls use its sources.
    /// </summary>
    protected override void OnWake() => instance = this;
}
