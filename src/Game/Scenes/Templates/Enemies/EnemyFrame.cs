using Ashvale.Game.Scenes.Templates.Enemies.Clips;

namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>What all enemies have in common: a figure, an animator, a body box, a voice and a death. Templates add the states.</summary>
internal sealed class EnemyFrame
{
    // Short and thin, so that a crowd's bars stay apart; the bigger the enemy, the longer its bar.
    private static readonly Vector2 Bar = new(0.62f, 0.075f);
    private static readonly Vector2 SiegeBar = new(1.1f, 0.1f);
    private static readonly Vector2 BossBar = new(2.4f, 0.16f);

    // Every enemy of a kind cries and dies alike, so a pool's hundreds of instances share their kind's voices.
    private static readonly Dictionary<(EnemyPool.ID, Sound?), (RandomAudioClip Cry, RandomAudioClip Death)> Voices = [];

    private readonly EnemyPool.ID id;
    private readonly EnemyBalance.Stats stats;

    /// <param name="size">The body's box, which stands on the enemy's feet.</param>
    public EnemyFrame(SceneObject root, EnemyPool.ID id, EnemyBalance.Stats stats, Art art, AnimationGraph graph, Vector2 size)
    {
        (Root, this.id, this.stats) = (root, id, stats);
        root.Layer = (int)Layer.ENEMY;
        Figure = root.Child("Figure").With(new SpriteBlendColorInit()).Add(new Figure(art));
        Anim = root.Add(new Animator(graph));
        Box = root.Add(new BoxCollider { size = size, offset = new Vector2(0, size.Y / 2) });
        root.Add<ZSort>();
    }

    public SceneObject Root { get; }
    public Figure Figure { get; }
    public Animator Anim { get; }
    public BoxCollider Box { get; }

    /// <summary>Adds an attack with this kind's damage and rhythm, whose blows land on the clip's cue.</summary>
    public T Attack<T>(T attack) where T : EnemyAttackState
    {
        (attack.damage, attack.hitRate) = (stats.damage, stats.hitRate);
        Anim.Bind(EnemyCues.Blow, attack.OnEnemyAttack);
        return Root.Add(attack);
    }

    /// <summary>Adds a movement at this kind's speed.</summary>
    public T Move<T>(T movement) where T : EnemyMovementState
    {
        movement.movementSpeed = stats.Velocity;
        return Root.Add(movement);
    }

    /// <summary>Adds a walk to the wall and an attack there, which a knockback breaks off.</summary>
    public T WalkAndAttack<T>(T walk) where T : EnemyMoveToAttackState
    {
        walk.attackState = Attack(new EnemyAttackMoveState { moveState = walk });
        return Move(walk);
    }

    /// <summary>Adds two walks that take turns, one seen and one unseen, and the attack that both end in.</summary>
    public ShadeMovementState Stalk(ShadeMovementState seen, ShadeStealthState unseen, EnemyBalance.StealthStats times)
    {
        (seen.stealthState, seen.timeBeforeStealth) = (unseen, times.seenTime);
        (unseen.moveState, unseen.stealthTime) = (seen, times.unseenTime);
        unseen.attackState = WalkAndAttack(seen).attackState;
        Move(unseen).movementSpeed.Y *= -1;
        return seen;
    }

    /// <summary>Adds a turning ring of bodies that swallow projectiles.</summary>
    public SceneObject Orbitals(Art art, int count, float ringRadius, float bodyRadius, float degreesPerSecond)
    {
        var ring = Root.Child("Orbitals", Box.offset.WithZ(-0.005f))
            .With(new SimpleRotate { rotationRate = degreesPerSecond }, new ShrinkAndDestroy { timeBeforeDestroy = 0.35f });
        for (int i = 0; i < count; i++)
        {
            var body = ring.Child("Orbital", (Maths.Direction(360f * i / count) * ringRadius).WithZ());
            body.Layer = (int)Layer.ORBITAL;
            body.With(new Sprite(art), new CircleCollider { radius = bodyRadius }, new Orbital());
        }

        return ring;
    }

    /// <summary>Lets the footfalls and swings of a siege unit's or a boss's clips be heard.</summary>
    public EnemyFrame Giant()
    {
        Anim.Bind(EnemyCues.Footfall, Root.Add<EnemyGiantFootstepAudio>().PlayOnGiantFootstep);
        Anim.Bind(EnemyCues.Swing, EnemyAudio.PlayOnHeavySwing);
        return this;
    }

    public void PlayOn(Cue cue, Sound sound) => Anim.Bind(cue, () => sound.Play());

    private static (RandomAudioClip Cry, RandomAudioClip Death) VoiceOf(EnemyPool.ID id, Sound? cry)
    {
        if (!Voices.TryGetValue((id, cry), out var voices))
        {
            string voice = "enemies/" + id.ToString().ToLowerInvariant();
            Voices[(id, cry)] = voices = (new(cry ?? voice + "_cry"), new(voice + "_death"));
        }

        return voices;
    }

    /// <summary>Adds the enemy itself, after its states, with its health, its drop and its voice.</summary>
    public void Finish(EnemyBase enemy, EnemyState first, EnemyDeathState death, Sound? cry = null)
    {
        var (cryAudio, deathAudio) = VoiceOf(id, cry);
        Root.Add(new EnemyContent { id = id, battleCryAudio = cryAudio, deathAudio = deathAudio });

        death.pickupFormula = stats.drop;
        Anim.Bind(EnemyCues.DeathCry, () => EnemyPool.PlayDeath(id)).Bind(EnemyCues.DeathEnd, death.OnEnemyDeathAnimEnd);
        (enemy.defaultState, enemy.deathState, enemy.healthFormula) = (first, Root.Add(death), stats.health);
        enemy.healthBarDimensions = Bar;
        Figure.crowd = enemy is not (SiegeBase or BossBase);
        if (enemy is SiegeBase or BossBase)
        {
            enemy.healthBarOffset.Y = Box.size.Y + (enemy is BossBase ? 0.9f : 0.45f);
            enemy.healthBarDimensions = enemy is BossBase ? BossBar : SiegeBar;

            // Giants are hit without pause, and at full strength the flash would bleach them for the whole fight.
            enemy.tintStrength = 0.5f;
        }

        Root.Add(enemy);
    }
}
