/*
 * Builds each ordinary enemy on its root in the same order: an EnemyFrame, then the states and
 * their links, then the clip cues that drive them, and Finish last. Finish adds the death state
 * and the enemy itself, and names the state it starts in. States that lead to each other are
 * linked after the first of them exists, and one-way chains are built from their end backwards.
 */
using Ashvale.Game.Scenes.Templates.Enemies.Clips;
using ID = Ashvale.Game.Battle.Enemies.EnemyPool.ID;

namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>The ordinary enemies.</summary>
internal static class MobTemplates
{
    /// <summary>Runs straight in and bites.</summary>
    public static readonly Template Dino = new(nameof(Dino), root =>
    {
        var frame = new EnemyFrame(root, ID.Dino, Balance.dino, "enemies/dino", MobClips.Dino, new(1, 1));
        // Arguments are evaluated before the call, so the walk and its attack are on the root
        // before Finish adds the enemy.
        frame.Finish(new EnemyBase(), frame.WalkAndAttack(new EnemyMoveToAttackState()), new EnemyDeathState());
    });

    /// <summary>Slow and tough, with a bite that must not be let near the wall.</summary>
    public static readonly Template Rex = new(nameof(Rex), root =>
    {
        var frame = new EnemyFrame(root, ID.Rex, Balance.rex, "enemies/rex", MobClips.Rex, new(1.2f, 1.15f));
        // The bar sits at 1.4, just above the box's 1.15. Finish replaces the height only for
        // siege units and bosses, so this value stands.
        var enemy = new EnemyBase { healthBarOffset = new(0, 1.4f, -0.1f) };
        frame.Finish(enemy, frame.WalkAndAttack(new EnemyMoveToAttackState()), new EnemyDeathState());
    });

    /// <summary>Hops and pauses, and is easiest to hit while it pauses.</summary>
    public static readonly Template Caps = new(nameof(Caps), root =>
    {
        var frame = new EnemyFrame(root, ID.Caps, Balance.caps, "enemies/caps", MobClips.Caps, new(0.85f, 1.1f));
        // The time comes from the clips' own constant, so that the movement and the drawn hop keep
        // the same length.
        var hop = frame.Move(new EnemyJumpToAttackState { moveTime = MobClips.HopSeconds });
        // Hop and attack point at each other, so the hop is made first and gets its attack here.
        hop.attackState = frame.Attack(new EnemyAttackMoveState { moveState = hop });
        frame.Finish(new EnemyBase { healthBarOffset = new(0, 1.35f, -0.1f) }, hop, new EnemyDeathState());
    });

    /// <summary>Slides in lunges, and may have to be killed more than once.</summary>
    public static readonly Template Blob = new(nameof(Blob), root =>
    {
        var frame = new EnemyFrame(root, ID.Blob, Balance.blob, "enemies/blob", MobClips.Blob, new(0.9f, 0.8f));
        // The body's drag eats up the speed between lunges; the clip's Lunge cue, bound below,
        // calls for the next one.
        var slide = frame.WalkAndAttack(new EnemySlideToAttackState { rigid = root.Add(new Body { drag = 3.5f }) });
        frame.Anim.Bind(EnemyCues.Lunge, slide.OnEnemyMovement);
        // It spawns its own kind, so the newcomer comes from this same template and carries the
        // same chance again.
        var death = new EnemyDeathSpawnState { spawnID = ID.Blob, spawnChance = Balance.blob.spawnChance };
        frame.Finish(new EnemyBase { healthBarOffset = new(0, 1.05f, -0.1f) }, slide, death);
    });

    /// <summary>Stops in mid-field and spits, so it must be hunted rather than awaited.</summary>
    public static readonly Template Gargoyle = new(nameof(Gargoyle), root =>
    {
        var stats = Balance.gargoyle;
        var frame = new EnemyFrame(root, ID.Gargoyle, stats, "enemies/gargoyle", MobClips.Gargoyle, new(0.85f, 1.15f));
        var fly = frame.Move(new EnemyRangedMovementState { toAttackPosition = stats.line });
        // The windup takes half of the hit rate: a hitRate of 3 gives a windupTime of 1.5.
        fly.nextState = frame.Attack(new EnemyProjectileAttackMoveState
        {
            moveState = fly,
            shooter = root.Child("Mouth", new(-0.6f, 0.78f, -1)),
            projectileID = ID.Gargoyle_Projectile,
            windupTime = stats.hitRate / 2,
        });
        // The Blow cue is bound twice: frame.Attack tied it to the shot, and this ties it to the
        // sound.
        frame.PlayOn(EnemyCues.Blow, "enemies/gargoyle_spit");
        frame.Finish(new EnemyBase { healthBarOffset = new(0, 1.5f, -0.1f) }, fly, new EnemyDeathState());
    });

    /// <summary>Weaves and fades; while it is faded only the splashes of heroes reach it.</summary>
    public static readonly Template Shade = new(nameof(Shade), root =>
    {
        var frame = new EnemyFrame(root, ID.Shade, Balance.shade, "enemies/shade", MobClips.Shade, new(0.85f, 1.15f));
        // Stalk returns the seen walk, so a Shade enters visible. It also flips the weave of the
        // unseen one: a velocity of (2, 1) becomes (2, -1) while faded.
        var walk = frame.Stalk(new ShadeMovementState(), new ShadeStealthState(), Balance.shade);
        frame.Finish(new EnemyBase { healthBarOffset = new(0, 1.4f, -0.1f) }, walk, new EnemyDeathState());
    });

    /// <summary>Its bubbles swallow shots, which have to pass between them.</summary>
    public static readonly Template Tard = new(nameof(Tard), root =>
    {
        var frame = new EnemyFrame(root, ID.Tard, Balance.tard, "enemies/tard", MobClips.Tard, new(1.05f, 0.85f));
        // Two bodies stand at 0 and 180 degrees, 1.6 apart between centres. Less their radii, that
        // leaves 1.2 to shoot through, and a full turn takes about 3.3 seconds.
        var bubbles = frame.Orbitals("enemies/tard_bubble", count: 2, ringRadius: 0.8f, bodyRadius: 0.2f, degreesPerSecond: 110);
        // Made early because the bobber needs it, but put on the root only by Finish, after the
        // states.
        var enemy = new TardEnemy { orbitals = bubbles };
        bubbles.Add(new EnemyBobber { enemy = enemy, bobRate = 3, bobScale = 0.06f });
        frame.Finish(enemy, frame.WalkAndAttack(new EnemyMoveToAttackState()), new EnemyDeathState());
    });

    /// <summary>Zigzags, and stands still only once, to jeer.</summary>
    public static readonly Template Keybearer = new(nameof(Keybearer), root =>
    {
        var stats = Balance.keybearer;
        var frame = new EnemyFrame(root, ID.Keybearer, stats, "enemies/keybearer", MobClips.Keybearer, new(0.85f, 1.15f));
        // Built backwards: it enters up to its line, jeers, then walks on to attack. The jeer
        // learns from the TauntEnd cue that its clip is over.
        var jeer = root.Add(new EnemyTauntState { nextState = frame.WalkAndAttack(new EnemyMoveToAttackState()) });
        var enter = frame.Move(new EnemyRangedMovementState { toAttackPosition = stats.line, nextState = jeer });
        frame.Anim.Bind(EnemyCues.TauntEnd, jeer.OnTauntAnimEnd);
        // Finish sets only how much is dropped, so the kind of pickup chosen here is kept.
        frame.Finish(new EnemyBase { healthBarOffset = new(0, 1.55f, -0.1f) }, enter, new EnemyDeathState { pickupType = Resource.KEY });
    });

    private static EnemyBalance Balance => EnemyBalance.Shipped;
}
