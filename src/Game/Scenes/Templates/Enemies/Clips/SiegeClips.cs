/*
 * Gives each siege unit its graph. Kong and Indura use Walker and so follow the flag "Move", while
 * Krieg and Blitz go from stage to stage on triggers and have no edge that leads back to Walk.
 * Clips raise cues at their telling moments, such as the shot, the roar or the end of a skid, and
 * code that waits for them can time its next step by the picture. Shared motions come from
 * EnemyClips, and the private methods add what is particular to each unit.
 */
using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>How the siege units move.</summary>
internal static class SiegeClips
{
    public static readonly AnimationGraph Krieg = new AnimationGraph()
        .State("Walk", Plod(), Pace)
        .Triggered("Idle", Breathe(2, depth: 0.015f).MoveY("rider", 0, 3, 0), Pace, blend: 0.2f)
        .Triggered("Attack", Fire(), Pace, then: "Idle")
        .Dying(Slump(1.1f, flatness: 0.7f).Rotate("weapon", (0, 0), (0.5f, 28)).MoveY("rider", (0, 0), (0.6f, 70, Ease.Out)));

    /// <summary>
    /// The charge runs Walk, Taunt, Sprint, Halt, AttackTaunt, Attack, Idle. Taunt and Attack move
    /// on by themselves; Halt and AttackTaunt stop at their end and wait for the next trigger,
    /// which their closing cues give a moment for.
    /// </summary>
    public static readonly AnimationGraph Blitz = new AnimationGraph()
        .State("Walk", Stomp(1.1f, swing: 20, bounce: 4), Pace)
        .Triggered("Taunt", Roar(), Pace, then: "Sprint")
        .State("Sprint", Sprint(), Pace)
        .Triggered("Halt", Skid(), Pace)
        .Triggered("AttackTaunt", Snort(), Pace)
        .Triggered("Attack", Smash(1.1f, reach: 14), Pace, then: "Idle")
        .State("Idle", Breathe(), Pace)
        .Dying(Topple(1.2f));

    /// <summary>
    /// Walker lets "Move" break off an Attack but knows nothing of Shockwave, which therefore plays
    /// through to Idle even while the flag is on. Both use Pound, and the cue passed in tells an
    /// ordinary blow from the special one.
    /// </summary>
    public static readonly AnimationGraph Kong = new AnimationGraph()
        .Walker(Breathe(1.7f), KnuckleWalk(), Pound(1.2f, EnemyCues.Blow, landing: -45), Topple(1.2f))
        .Triggered("Shockwave", Pound(1.6f, EnemyCues.Special, landing: -22).Raise(1, EnemyCues.SpecialEnd), Pace, then: "Idle");

    /// <summary>
    /// Stealthy stays last, since it opens a new layer for its own states.
    /// </summary>
    public static readonly AnimationGraph Indura = new AnimationGraph().Walker(
        Dance(),
        Dance().Rotate("body", 7, -1, 7),
        Lunge(0.7f, reach: 16)
            .Rotate("armBack", (0, 0), (0.36f, -50), (0.5f, 30, Ease.In), (1, 0))
            .Rotate("armFront", (0, 0), (0.36f, -35), (0.5f, 60, Ease.In), (1, 0))
            .Raise(0.36f, EnemyCues.Swing),
        Dissolve(1.1f)).Stealthy();

    /// <summary>
    /// A swing of 0 stops the legs from turning; they slide by 8 either way instead. Stomp still
    /// supplies their lift and the footfalls, at 0.75 and 1.5 seconds.
    /// </summary>
    private static Clip Plod() => Stomp(1.5f, swing: 0, bounce: 3)
        .MoveX("legFront", -8, 8, -8)
        .MoveX("legBack", 8, -8, 8)
        .Rotate("body", 1, -1, 1)
        .MoveX("head", -4, 2, -4, 2, -4)
        .MoveY("rider", 3, -1, 3, -1, 3)
        .Rotate("weapon", -2, 2, -2);

    /// <summary>
    /// The shot falls at 0.55, about 1.05 seconds in, and the rest is timed around it: the rider is
    /// down from 0.45, the weapon kicks back by 0.6, the body by 0.61, and the rider bounces up at
    /// 0.66. Shift these keys along with the Blow.
    /// </summary>
    private static Clip Fire() => new Clip(1.9f)
        .Rotate("weapon", (0, 0), (0.3f, -8), (0.55f, 0), (0.6f, -14, Ease.Out), (1, 0))
        .Squash("weapon", (0.3f, 1), (0.54f, 1.22f), (0.58f, 0.9f), (0.7f, 1))
        .MoveX("weapon", (0.55f, 0), (0.6f, 16, Ease.Out), (1, 0))
        .MoveX("body", (0.55f, 0), (0.61f, 9, Ease.Out), (1, 0))
        .MoveX("head", (0.2f, 0), (0.45f, 20), (0.75f, 20), (1, 0))
        .MoveY("rider", (0.2f, 0), (0.45f, -12), (0.56f, -12), (0.66f, 16, Ease.Out), (0.8f, 0, Ease.In))
        .Show("flash", 0.55f, 0.66f)
        .Scale("flash", (0.55f, 0.7f), (0.66f, 1.3f, Ease.Out))
        .Raise(0, EnemyCues.WindUp)
        .Raise(0.55f, EnemyCues.Blow);

    /// <summary>
    /// Roar is raised at 0.44 seconds, while the jaw is still opening. The last pose, with body and
    /// head at 14, leans into Sprint, which follows.
    /// </summary>
    private static Clip Roar() => new Clip(2)
        .Rotate("body", (0, 0), (0.15f, 6), (0.3f, -9), (0.75f, -9), (1, 14))
        .Rotate("head", (0.15f, 8), (0.3f, -24), (0.4f, -19), (0.5f, -25), (0.6f, -19), (0.7f, -24), (1, 14))
        .Rotate("jaw", (0.15f, 0), (0.3f, 26), (0.75f, 26), (0.9f, 0))
        .Rotate("armFront", (0.1f, 0), (0.3f, -165), (0.75f, -160), (1, 10))
        .Rotate("weapon", (0.1f, 0), (0.3f, 60), (0.75f, 60), (1, 0))
        .Rotate("armBack", (0.1f, 0), (0.3f, -60), (0.75f, -60), (1, 0))
        .Raise(0.22f, EnemyCues.Roar)
        .Raise(1, EnemyCues.TauntEnd);

    private static Clip Sprint() => Stomp(0.42f, swing: 42, bounce: 7)
        .Rotate("body", 16, 13, 16, 13, 16)
        .Rotate("head", 14)
        .Rotate("armFront", -12, -22, -12)
        .Rotate("tail", 50, 70, 50);

    /// <summary>
    /// Leg and arm hold their braced angles until 0.6, or 0.3 seconds, and then return to rest
    /// while the body straightens.
    /// </summary>
    private static Clip Skid() => new Clip(0.5f)
        .Rotate("body", (0, -16), (0.6f, -12), (1, 0))
        .MoveX("body", (0, 16), (0.7f, 0, Ease.Out))
        .Rotate("legFront", (0.6f, -22), (1, 0))
        .Rotate("armBack", (0.6f, -50), (1, 0))
        .Raise(1, EnemyCues.HaltEnd);

    /// <summary>
    /// The front leg scrapes twice, and the flash appears at 0.2 together with the Snort.
    /// </summary>
    private static Clip Snort() => new Clip(0.9f)
        .Rotate("head", 0, 12, -2, 12, 0)
        .Rotate("legFront", 0, -16, 24, -16, 24, 0)
        .Show("flash", 0.2f, 0.85f)
        .Scale("flash", (0.2f, 0.3f), (0.85f, 1.5f, Ease.Out))
        .Fade("flash", (0.5f, 1), (0.85f, 0))
        .Raise(0.2f, EnemyCues.Snort)
        .Raise(1, EnemyCues.AttackTauntEnd);

    private static Clip KnuckleWalk() => Stomp(1.2f, swing: 18, bounce: 4)
        .Rotate("armFront", 12, -14, 12)
        .Rotate("armBack", -14, 12, -14)
        .Rotate("body", 0, -3, 0, -3, 0);

    /// <summary>Rears up with both fists overhead and brings them down to the angle <paramref name="landing"/>.</summary>
    private static Clip Pound(float seconds, Cue impact, float landing) => new Clip(seconds)
        .Rotate("body", (0, 0), (0.4f, -16), (0.48f, -18), (0.57f, 4, Ease.In), (1, 0))
        .MoveY("body", (0, 0), (0.45f, 18), (0.57f, 0, Ease.In))
        .Squash("body", (0, 1), (0.45f, 1.07f), (0.6f, 0.88f), (0.85f, 1))
        .Rotate("armFront", (0, 0), (0.4f, -165), (0.48f, -172), (0.57f, landing, Ease.In), (0.75f, landing), (1, 0))
        .Rotate("armBack", (0, 0), (0.4f, -125), (0.48f, -132), (0.57f, landing, Ease.In), (0.75f, landing), (1, 0))
        .Rotate("head", (0, 0), (0.45f, -10), (0.6f, 6), (1, 0))
        .MoveY("jaw", (0, 0), (0.35f, -8), (0.7f, -8), (1, 0))
        .Raise(0.47f, EnemyCues.Swing)
        .Raise(0.57f, impact);

    /// <summary>
    /// Serves as both idle and walk, the walk adding just a lean of the body. The jaw pulses three
    /// times to one sway of the arms.
    /// </summary>
    private static Clip Dance() => Hover(1.3f, height: 2, sway: 9)
        .Rotate("armFront", 12, -12, 12)
        .Rotate("armBack", -12, 10, -12)
        .Rotate("head", -9, 9, -9)
        .ScaleY("jaw", 1, 1.25f, 1, 1.25f, 1, 1.25f, 1);
}
