/*
 * Defines each boss as a template whose builder sets up an EnemyFrame, adds the boss's states to
 * the root and links them by reference. The links form rings, so a builder makes some states first
 * and fills in their remaining links once the targets exist. Where an attack or a summon waits on
 * the animation, the frame's cues are bound to the state's methods. Each builder ends with Finish,
 * which takes the boss component, a movement state and the death state from Agony. Stats come from
 * the shipped enemy balance, while positions and most pauses are written in the builders.
 */
using Ashvale.Game.Scenes.Templates.Enemies.Clips;
using ID = Ashvale.Game.Battle.Enemies.EnemyPool.ID;

namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>The five bosses.</summary>
internal static class BossTemplates
{
    // The heights between which a boss's feet keep it clear of the day bar and the spell bar.
    private const float LowestY = -3.3f;
    private const float HighestY = 0.8f;

    /// <summary>Where a boss falls back to: at the edge of the picture, still within reach.</summary>
    private const float RetreatX = 7.5f;

    /// <summary>
    /// Crash goes to the states that carry an impactDamage, when the boss himself runs into
    /// something; the weaker Tremor goes to breath, blows and summons.
    /// </summary>
    private static readonly CameraShakeParameters Crash = new(0.25f, 0.45f);
    private static readonly CameraShakeParameters Tremor = new(0.1f, 0.3f);

    /// <summary>A moving target on a timer: every lap that he survives costs a blow.</summary>
    public static readonly Template Caveman = new(nameof(Caveman), root =>
    {
        var frame = new EnemyFrame(root, ID.Caveman, Balance.caveman, "bosses/caveman", CavemanClips.Graph, new(2.2f, 2.7f)).Giant();
        var run = frame.Move(new BossMovementState
        {
            minY = LowestY,
            maxY = HighestY,
            impactDamage = Balance.caveman.damage,
            cameraShake = Crash,
        });
        // The ring is run, daze, reel and run again. Run is made first because reel names it, and
        // its own link is filled in on the next line. The daze and reel times come from the clips'
        // class, so that the states stay in step with the animation.
        var reel = root.Add(new BossHitBackState { lerpBackPosition = RetreatX, lerpBackTime = CavemanClips.ReelSeconds, nextState = run });
        run.nextState = root.Add(new BossHitState { idleTime = CavemanClips.DazedSeconds, nextState = reel });
        frame.Finish(new CavemanBoss(), run, Agony(frame));
    });

    /// <summary>Asks for a spell to be kept ready for the moment when the fire gathers.</summary>
    public static readonly Template Dragon = new(nameof(Dragon), root =>
    {
        var stats = Balance.dragon;
        var frame = new EnemyFrame(root, ID.Dragon, stats, "bosses/dragon", DragonClips.Graph, new(2.8f, 2.6f)).Giant();
        // Both effects start switched off and are handed to the states below, the flame to the
        // breath and the fireball to the channelling.
        var flame = InJaws(frame, "bosses/dragon_breath", new Animator(DragonClips.Flame), "enemies/dragon_breath");
        flame.Add(new CameraShakeAnim { shakeTime = 0.25f, shakeAmount = 0.07f, shakeDuration = 0.6f });
        var fireball = InJaws(frame, "bosses/dragon_channel", new Animator(DragonClips.Fireball), "enemies/dragon_channel");
        (flame.LocalPosition, fireball.LocalPosition) = (new(0.25f, -0.15f, 0), new(-0.3f, -0.2f, 0));

        var breath = root.Add(new DragonBreathState
        {
            breathAnim = flame,
            breathDamage = stats.breathDamage,
            hitRate = stats.hitRate,
            cameraShake = Tremor,
        });
        // States are made from the end of the attack backwards: the channelling needs the breath,
        // and the flight needs the channelling. That leaves only the links back to the flight to
        // be set afterwards.
        var channel = root.Add(new DragonChannelingState { nextState = breath, channelAnim = fireball.Add(new EaseInScale()) });
        var fly = frame.Move(new DragonMovementState
        {
            channelingState = channel,
            minY = LowestY,
            maxY = HighestY,
            impactDamage = stats.damage,
            cameraShake = Crash,
        });
        breath.nextState = fly;
        // The flight has two ways on: channelingState leads through the breath and back to flying,
        // and nextState leads through a 1.8 s fall back to RetreatX and then to flying.
        fly.nextState = root.Add(new DragonLerpBackState { lerpBackPosition = RetreatX, lerpBackTime = 1.8f, nextState = fly });

        // A separate path for an interrupted dragon: 1.2 s of choking, a knockback of 2 units over
        // 0.6 s, then flight. No other state links to it; the boss component enters it through its
        // hitState.
        var stagger = root.Add(new BossKnockbackState { knockbackDistance = 2, lerpBackTime = 0.6f, nextState = fly });
        var choke = root.Add(new BossHitState { idleTime = 1.2f, nextState = stagger });
        frame.Finish(new DragonBoss { channelingState = channel, breathState = breath, hitState = choke }, fly, Agony(frame));
    });

    /// <summary>Splits the player's fire with its summons, and must be killed or blown away before its blows multiply.</summary>
    public static readonly Template Ancient = new(nameof(Ancient), root =>
    {
        var frame = new EnemyFrame(root, ID.Ancient, Balance.ancient, "bosses/ancient", AncientClips.Graph, new(2, 2.9f)).Giant();
        frame.Figure.Owner.LocalScale = new(0.93f);
        // The summons come as one column of two rows, 3.6 apart, before the random shift. The
        // state must exist before the attack, which refers back to it as moveState.
        var creep = frame.Move(new AncientMoveState
        {
            summonedEnemy = [ID.Caps, ID.Blob],
            summonWave = new SimpleGridStageWave { numColumns = 1, numRows = 2, rowGap = 3.6f, randY = 1.2f },
            summonRate = Balance.ancient.summonRate,
            toAttackPosition = -4.4f,
        });
        creep.nextState = frame.Attack(new AncientAttackState
        {
            moveState = creep,
            baseCameraShake = Tremor,
            addCameraShake = new(0.04f, 0.06f, 0),
        });
        frame.Finish(new TheAncientBoss(), creep, Agony(frame));
    });

    /// <summary>Stands far off behind his shades, then crosses the field at once unless he is slowed.</summary>
    public static readonly Template Gatekeeper = new(nameof(Gatekeeper), root =>
    {
        var stats = Balance.gatekeeper;
        var frame = new EnemyFrame(root, ID.Gatekeeper, stats, "bosses/gatekeeper", GatekeeperClips.Graph, new(2.7f, 2.8f)).Giant();
        // One pause is shared by the charged run, the summon and the walk, so a change to it is
        // felt by all three.
        var pause = root.Add(new EnemyIdleState { idleTime = 0.8f });
        var charge = root.Add(new GatekeeperChargeState { chargeTime = stats.chargeTime });
        var retreat = root.Add(new EnemyLerpBackState { lerpBackPosition = RetreatX, lerpBackTime = 3.5f });
        // The attack cycle is charge, charged run, attack, retreat and walk. Charge and retreat
        // are made without their nextState, because the attack has to name both before their
        // targets exist.
        var attack = root.Add(new GatekeeperAttackState
        {
            nextState = retreat,
            chargeState = charge,
            attackPosition = -4.55f,
            damage = stats.damage,
            cameraShake = Tremor,
        });
        charge.nextState = root.Add(new GatekeeperChargedMovementState
        {
            movementSpeed = new(stats.chargeSpeed, stats.weave),
            nextState = pause,
            attackState = attack,
            impactDamage = stats.impactDamage,
            cameraShake = Crash,
        });
        // Unlike the Ancient, who lists enemy IDs, this state takes the shade's content straight
        // from its prototype. The first wave is a single column of three, 2.2 apart, so it spans
        // 4.4 before the random shift.
        var summon = root.Add(new GatekeeperSummonState
        {
            nextState = pause,
            chargeState = charge,
            summon = MobTemplates.Shade.Prototype.Get<EnemyContent>(),
            summonPattern = new WavePool
            {
                waves =
                [
                    new SimpleGridStageWave { numColumns = 1, numRows = 3, rowGap = 2.2f, randY = 0.6f },
                    new TriangleStageWave { numColumns = 2, maxNumRows = 2, rowGap = 2, randY = 1.8f },
                ],
            },
            cameraShake = Tremor,
        });
        // The retreat ends at 7.5 and the charge position is 7, so only half a unit of walking
        // separates the two. The vertical speed is zero here, unlike the weaving run of the
        // charge.
        retreat.nextState = root.Add(new GatekeeperMovementState
        {
            movementSpeed = new(stats.speed, 0),
            toChargePosition = 7,
            nextState = pause,
            chargeState = charge,
            summonState = summon,
        });

        // The clips time these two states: a summon or a blow happens on its cue, and the End cues
        // report that the clip is over. A clip that lacks a cue never calls the method bound to
        // it.
        frame.Anim
            .Bind(EnemyCues.Special, summon.OnGatekeeperSummon)
            .Bind(EnemyCues.SpecialEnd, summon.OnGatekeeperSummonAnimEnd)
            .Bind(EnemyCues.Blow, attack.OnGatekeeperAttack)
            .Bind(EnemyCues.AttackEnd, attack.OnGatekeeperAttackAnimEnd);
        frame.PlayOn(EnemyCues.Special, "enemies/gatekeeper_summon");
        frame.PlayOn(EnemyCues.WindUp, "enemies/gatekeeper_charge");
        // The state passed on as retreat.nextState is the walk made above, so that link must be
        // set before this line.
        frame.Finish(new GatekeeperBoss(), retreat.nextState, Agony(frame));
    });

    /// <summary>Best hurt on his way in, between his orbs: at the wall he is never twice in the same place.</summary>
    public static readonly Template Lucifer = new(nameof(Lucifer), root =>
    {
        var stats = Balance.lucifer;
        var frame = new EnemyFrame(root, ID.Lucifer, stats, "bosses/lucifer", LuciferClips.Graph, new(1.5f, 2.8f)).Giant();
        // Made first because the attack names it. It brings him back to x = 7.5, at a height
        // between -3.3 and 0.8.
        var teleport = root.Add(new LuciferTeleportState
        {
            minTeleportBackPositionY = LowestY,
            maxTeleportBackPositionY = HighestY,
            teleportBackPositionX = RetreatX,
        });
        var attack = root.Add(new LuciferAttackState
        {
            teleportState = teleport,
            damageFormula = new() { attackDamageA = stats.damage, attackDamageB = stats.lateDamage },
        });
        // Closes the ring between moving and attacking. The attack fills both attackState and
        // nextState, so either link leads to it, and it finds its way back through moveState.
        attack.moveState = frame.Move(new LuciferMovementState { attackState = attack, nextState = attack, toAttackPosition = -4.5f });

        frame.Anim
            .Bind(EnemyCues.Blow, attack.OnLuciferAttack)
            .Bind(EnemyCues.AttackEnd, attack.OnLuciferAttackAnimEnd)
            .Bind(EnemyCues.SpecialEnd, teleport.OnTeleportAnimEnd);
        frame.PlayOn(EnemyCues.SpecialBegin, "enemies/lucifer_teleport");
        // Five orbs share the ring, 72 degrees apart if evenly spread. At 70 degrees a second a
        // full turn takes about 5.1 s.
        var orbs = frame.Orbitals("bosses/lucifer_orb", count: 5, ringRadius: 1.95f, bodyRadius: 0.32f, degreesPerSecond: 70);
        frame.Finish(new Lucifer { orbitals = orbs }, attack.moveState, Agony(frame));
    });

    private static EnemyBalance Balance => EnemyBalance.Shipped;

    /// <summary>
    /// Does two things: it ties the death sound to the frame's cue and returns a new death state.
    /// Call it once for each frame. As an argument of Finish it runs first, so the sound is bound
    /// before Finish begins.
    /// </summary>
    private static BossDeathState Agony(EnemyFrame frame)
    {
        frame.PlayOn(EnemyCues.DeathCry, "enemies/boss_death");
        return new BossDeathState { bloodScale = 1.8f, finalBloodScale = 6 };
    }

    /// <summary>An effect that hangs on the figure's muzzle, switched off, and sounds for as long as it is on.</summary>
    private static SceneObject InJaws(EnemyFrame frame, Art art, Animator animator, Sound sound)
    {
        // The sound plays on activation, so a state that switches the effect on starts picture and
        // sound together.
        var effect = frame.Root.Child(art.Name).With(animator, new AudioSource { clip = sound, playOnActivate = true });
        // The muzzle part holds the effect so that it follows the jaws, which is why the figure
        // must have a part of that name.
        frame.Figure.Part("muzzle").Hold(effect.Add(new Figure(art)));
        effect.Active = false;
        return effect;
    }
}
