/*
 * Builds the siege units in the same way as the ordinary enemies, with EnemyFrame first and Finish
 * last. Passing a SiegeBase makes Finish give them the longer bar, placed by the height of their
 * box, and a weaker hit flash. Giant binds the shared footstep and swing sounds, except for Blitz,
 * who binds his own.
 */
using Ashvale.Game.Battle.Enemies.Kong;
using Ashvale.Game.Scenes.Templates.Enemies.Clips;
using ID = Ashvale.Game.Battle.Enemies.EnemyPool.ID;

namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>The siege units.</summary>
internal static class SiegeTemplates
{
    private static readonly CameraShakeParameters HeavyBlow = new(0.14f, 0.3f);

    /// <summary>Digs in at the far end of the field and shells the wall.</summary>
    public static readonly Template Krieg = new(nameof(Krieg), root =>
    {
        var stats = Balance.krieg;
        var frame = new EnemyFrame(root, ID.Krieg, stats, "enemies/krieg", SiegeClips.Krieg, new(2.1f, 1.75f)).Giant();
        // Its next state is set further down, because the attack needs this walk and the idle
        // needs the attack.
        var walk = frame.Move(new EnemyRangedMovementState { toAttackPosition = stats.line });
        // The windup takes the whole hit rate here, where the gargoyle's takes half.
        var fire = frame.Attack(new EnemyProjectileAttackMoveState
        {
            moveState = walk,
            shooter = root.Child("Muzzle", new(-1.25f, 1.48f, -1)),
            projectileID = ID.Krieg_Projectile,
            windupTime = stats.hitRate,
        });
        // Closes the chain: on reaching his line he idles for 0.6, then fires.
        walk.nextState = root.Add(new EnemyIdleState { idleTime = 0.6f, nextState = fire });

        var voice = root.Add<EnemyKriegAudio>();
        frame.Anim.Bind(EnemyCues.WindUp, voice.OnKriegAttackAudio).Bind(EnemyCues.Blow, voice.OnKriegLaunchAttackAudio);
        frame.Finish(new SiegeBase(), walk, new EnemyDeathState());
    });

    /// <summary>His roar is the last chance to bring him down before he sprints to the wall.</summary>
    public static readonly Template Blitz = new(nameof(Blitz), root =>
    {
        var stats = Balance.blitz;
        // No Giant() here, because his Swing cue plays a sound of his own instead of the shared
        // heavy swing.
        var frame = new EnemyFrame(root, ID.Blitz, stats, "enemies/blitz", SiegeClips.Blitz, new(1.6f, 2));
        // The chain is built from its end, since each state needs the next one to exist. Read it
        // upwards: walk, roar, sprint, skid, snort, attack.
        var snort = root.Add(new EnemyAttackTauntState { nextState = frame.Attack(new EnemyHeavyAttackState { cameraShake = HeavyBlow }) });
        var skid = root.Add(new EnemyHaltState { nextState = snort });
        // Added straight to the root, because frame.Move would overwrite the sprint speed with the
        // walking speed.
        var sprint = root.Add(new EnemyMoveToState { movementSpeed = new(stats.sprintSpeed, 0), nextState = skid });
        var roar = root.Add(new EnemyTauntState { nextState = sprint });
        var walk = frame.Move(new EnemyRangedMovementState { toAttackPosition = stats.line, nextState = roar });

        var voice = root.Add<EnemyBlitzAudio>();
        // Roar, skid and snort hear of the end of their clips only through these cues, so a clip
        // that loses its cue would leave him without that signal.
        frame.Anim
            .Bind(EnemyCues.TauntEnd, roar.OnTauntAnimEnd)
            .Bind(EnemyCues.HaltEnd, skid.OnHaltAnimEnd)
            .Bind(EnemyCues.AttackTauntEnd, snort.OnAttackTauntAnimEnd)
            .Bind(EnemyCues.Footfall, EnemyAudio.PlayOnGiantFootstep)
            .Bind(EnemyCues.Roar, voice.PlayBlitzRoarAudio)
            .Bind(EnemyCues.Snort, voice.PlayBlitzTauntAudio)
            .Bind(EnemyCues.Swing, voice.PlayBlitzAttackAudio);
        // The cry replaces the default "enemies/blitz_cry"; the death sound is still named after
        // the id, "enemies/blitz_death".
        frame.Finish(new SiegeBase(), walk, new EnemyDeathState(), cry: "enemies/blitz_taunt");
    });

    /// <summary>Every stretch of ground that he is allowed to gain costs a harder shockwave.</summary>
    public static readonly Template Kong = new(nameof(Kong), root =>
    {
        var frame = new EnemyFrame(root, ID.Kong, Balance.kong, "enemies/kong", SiegeClips.Kong, new(2, 1.9f)).Giant();
        // Slam and movement point at each other, so the slam is made first and gets its nextState
        // from the movement below.
        var slam = root.Add(new KongShockwaveState { shooter = root.Child("Fists", new(-1.4f, 0, 0)) });
        // Each point takes its line and damage from the balance, and its shake from its index:
        // 0.08 for the first, 0.12 for the second, 0.16 for the third.
        slam.nextState = frame.Move(new KongMovementState
        {
            shockwaveState = slam,
            attackState = frame.Attack(new KongHeavyAttackState { cameraShake = HeavyBlow }),
            shockwavePoints = [.. Balance.kong.shockwaves.Select((wave, i) => new KongMovementState.ShockwavePoint
            {
                position = wave.Line,
                damage = wave.Damage,
                cameraShake = new(0.08f + 0.04f * i, 0.4f),
            })],
        });
        frame.Anim.Bind(EnemyCues.Special, slam.OnKongShockwave).Bind(EnemyCues.SpecialEnd, slam.OnKongShockwaveEnd);
        // He starts in the movement, which was stored as the slam's next state.
        frame.Finish(new SiegeBase(), slam.nextState, new EnemyDeathState());
    });

    /// <summary>Covers much of the field unseen, and cuts quickly once there.</summary>
    public static readonly Template Indura = new(nameof(Indura), root =>
    {
        var frame = new EnemyFrame(root, ID.Indura, Balance.indura, "enemies/indura", SiegeClips.Indura, new(1.5f, 2.1f)).Giant();
        // Shares the Shade's stalking, with states of his own; he too enters seen.
        var walk = frame.Stalk(new InduraMovementState(), new InduraStealthState(), Balance.indura);
        frame.Finish(new SiegeBase(), walk, new EnemyDeathState(), cry: "enemies/indura_laugh");
    });

    private static EnemyBalance Balance => EnemyBalance.Shipped;
}
