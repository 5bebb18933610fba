/*
 * Gives each ordinary enemy a graph, mostly by handing idle, walk, attack and death clips to
 * Walker, in that order. Walker's graphs follow the flag "Move", whereas Caps hops once for each
 * trigger and Gargoyle never leaves the air except to die. Blows built on Lunge land halfway
 * through the clip, so the length of an attack also sets the moment of its hit. The private
 * methods return a new clip on each call, so a graph can add to one without touching another's.
 */
using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>How the ordinary enemies move.</summary>
internal static class MobClips
{
    /// <summary>
    /// Length of one hop before the speed factor applies. Hop's keys are fractions of it, so the
    /// landing at 0.87 comes after about 0.76 seconds.
    /// </summary>
    public const float HopSeconds = 0.875f;

    /// <summary>
    /// The bite lands at 0.3 seconds, half of 0.6; Rex, with a clip of one second, takes 0.5.
    /// </summary>
    public static readonly AnimationGraph Dino = new AnimationGraph().Walker(
        Breathe(0.9f),
        Walk(0.46f, swing: 32, bounce: 4).Rotate("crest", -8, 8, -8, 8, -8).Rotate("jaw", 2, 12, 2),
        Bite(0.6f, reach: 12),
        Tumble());

    public static readonly AnimationGraph Rex = new AnimationGraph().Walker(
        Breathe(1.6f),
        Walk(0.95f, swing: 22, bounce: 3).Squash("body", 0.95f, 1.02f, 0.95f, 1.02f, 0.95f).Rotate("tail", 16, -12, 16),
        Bite(1, reach: 14),
        Tumble());

    /// <summary>
    /// "Move" is a trigger here and not a flag: it plays a single hop and falls back to Idle, so
    /// going on takes a new trigger for each hop.
    /// </summary>
    public static readonly AnimationGraph Caps = new AnimationGraph()
        .State("Idle", Breathe(0.8f), Pace)
        .Triggered("Move", Hop(), Pace, then: "Idle")
        .Triggered("Attack", Stab(), Pace, then: "Idle")
        .Dying(Tumble().MoveY("head", (0, 0), (0.5f, 22, Ease.Out)));

    /// <summary>
    /// The squash follows the lunge: flat at 0.36 as the body draws back, tallest at 0.5 when the
    /// blow lands.
    /// </summary>
    public static readonly AnimationGraph Blob = new AnimationGraph().Walker(
        Breathe(1, depth: 0.08f),
        Slide(),
        Lunge(0.7f, reach: 12).Squash("body", (0, 1), (0.36f, 0.7f), (0.5f, 1.25f), (0.7f, 0.9f), (1, 1)).Scale("jaw", 1, 1.6f, 1),
        Slump(0.55f, flatness: 0.2f));

    public static readonly AnimationGraph Gargoyle = new AnimationGraph()
        .State("Fly", Flap(), Pace)
        .Triggered("Attack", Spit(), Pace, then: "Fly")
        .Dying(Tumble());

    /// <summary>
    /// Stealthy comes last because it opens a new layer, and states added after it would land there
    /// instead of beside Idle and Walk.
    /// </summary>
    public static readonly AnimationGraph Shade = new AnimationGraph().Walker(
        Drift(),
        Drift().Rotate("body", 6, 9, 6),
        Lunge(0.7f, reach: 12)
            .Rotate("armFront", (0, 0), (0.36f, -70), (0.5f, 15, Ease.In), (1, 0))
            .Rotate("weapon", (0, 0), (0.36f, 30), (0.52f, -80), (0.8f, 25), (1, 0)),
        Dissolve(0.6f)).Stealthy();

    public static readonly AnimationGraph Tard = new AnimationGraph().Walker(
        Breathe(1.4f, depth: 0.05f),
        Crawl(),
        Lunge(0.9f, reach: 12, lean: 8).Scale("jaw", (0, 1), (0.36f, 0.8f), (0.5f, 1.6f), (1, 1)),
        Slump(0.6f, flatness: 0.45f));

    /// <summary>
    /// Enter ignores "Move" and has no edge out, so a trigger has to end it. Taunt names Idle as
    /// its follow-up before Walker has added that state.
    /// </summary>
    public static readonly AnimationGraph Keybearer = new AnimationGraph()
        .State("Enter", Scurry(), Pace)
        .Triggered("Taunt", Jeer(), Pace, then: "Idle")
        .Walker(Breathe(0.7f), Scurry(), Bonk(), Tumble());

    /// <summary>
    /// The body lands at 0.87 and is flattest at 0.92; the head's track peaks later than the
    /// body's, at 0.75 against 0.46, so it seems to lag behind.
    /// </summary>
    private static Clip Hop() => new Clip(HopSeconds)
        .MoveY("body", (0.05f, 0), (0.46f, 34, Ease.Out), (0.87f, 0, Ease.In))
        .Squash("body", (0, 0.78f), (0.16f, 1.16f), (0.5f, 1), (0.84f, 1.08f), (0.92f, 0.76f), (1, 0.92f))
        .Rotate("body", 0, 10, 0, -7, 0)
        .MoveY("head", (0.3f, 0), (0.75f, 6), (0.92f, -2), (1, 0))
        .Rotate("legFront", 0, 25, -30, 0)
        .Rotate("legBack", 0, 40, -10, 0)
        .Rotate("armFront", 0, 70, 0)
        .Scale("shadow", 1, 0.65f, 1);

    /// <summary>
    /// The arm thrusts along x instead of swinging, and is furthest out at 0.5, together with the
    /// Blow that Lunge raises.
    /// </summary>
    private static Clip Stab() => Lunge(0.7f, reach: 10)
        .Rotate("armBack", (0, 0), (0.36f, 45), (0.5f, 62), (1, 0))
        .MoveX("armBack", (0, 0), (0.36f, 2), (0.5f, -13, Ease.In), (1, 0))
        .MoveY("armBack", 0, 5, 0);

    /// <summary>
    /// Lunge is raised at 0.33, about 0.43 seconds in, just as the stretched body starts to drop
    /// from 1.22 to 0.66. The tail ends at 0.6, where it began, so the loop has no seam.
    /// </summary>
    private static Clip Slide() => new Clip(1.3f, loop: true)
        .Squash("body", (0, 1), (0.3f, 1.22f), (0.42f, 0.66f, Ease.In), (0.7f, 0.9f), (0.85f, 1.06f), (1, 1))
        .Rotate("body", (0, 0), (0.3f, -7), (0.45f, 3), (1, 0))
        .ScaleX("tail", (0.3f, 0.6f), (0.5f, 1.15f), (1, 0.6f))
        .MoveY("crest", (0, 0), (0.3f, -4), (0.5f, 16), (1, 0))
        .Raise(0.33f, EnemyCues.Lunge);

    private static Clip Flap() => Hover(0.55f, height: 6, sway: 6)
        .Rotate("wingFront", 14, -42, 14)
        .Rotate("wingBack", 0, -48, 0)
        .Rotate("legFront", 6, 16, 6)
        .Rotate("legBack", 14, 4, 14);

    /// <summary>
    /// Two wingbeats in 1.1 seconds keep the 0.55 of Flap, and the body bobs between the same 6 and
    /// 12, so the flight goes on unbroken through the attack.
    /// </summary>
    private static Clip Spit() => new Clip(1.1f)
        .MoveY("body", 6, 12, 6, 12, 6)
        .Rotate("wingFront", 14, -42, 14, -42, 14)
        .Rotate("wingBack", 0, -48, 0, -48, 0)
        .MoveX("body", (0, 0), (0.45f, 6), (0.55f, -7, Ease.In), (1, 0))
        .Rotate("head", (0, 0), (0.45f, -24), (0.55f, 4, Ease.In), (1, 0))
        .Rotate("jaw", (0, 0), (0.5f, 28), (0.7f, 28), (1, 0))
        .Show("flash", 0.1f, 0.58f)
        .Scale("flash", (0.1f, 0.3f), (0.55f, 1.4f))
        .Raise(0.55f, EnemyCues.Blow);

    private static Clip Drift() => Hover(1.5f, height: 0, sway: 7).Rotate("weapon", -14, 14, -14).Rotate("armFront", -5, 4, -5);

    /// <summary>
    /// Each leg lifts by 3 while it slides forwards, to the left, and stays down while it slides
    /// back: the back leg in the first half, the front leg in the second.
    /// </summary>
    private static Clip Crawl() => new Clip(0.7f, loop: true)
        .MoveX("legFront", -4, 4, -4)
        .MoveX("legBack", 4, -4, 4)
        .MoveY("legFront", 0, 0, 0, 3, 0)
        .MoveY("legBack", 0, 3, 0, 0, 0)
        .Squash("body", 0.95f, 1.05f, 0.95f)
        .MoveY("head", 2, -2, 2)
        .MoveY("tail", 3, -1, 3)
        .Rotate("armFront", -20, 20, -20);

    private static Clip Scurry() => Walk(0.36f, swing: 38, bounce: 4).Rotate("weapon", -4, 4, -4);

    private static Clip Bonk() => Lunge(0.7f, reach: 8).Rotate("weapon", (0, 0), (0.36f, -30), (0.5f, 50, Ease.In), (1, 0));

    /// <summary>
    /// Seven values make three hops of 0.4 seconds each, and TauntEnd follows the last landing.
    /// </summary>
    private static Clip Jeer() => new Clip(1.2f)
        .MoveY("body", 0, 14, 0, 14, 0, 14, 0)
        .Rotate("body", 0, -10, 0, 10, 0, -10, 0)
        .Rotate("head", 0, -12, 4, -12, 4, -12, 0)
        .MoveY("weapon", 0, 5, 0, 5, 0, 5, 0)
        .Raise(1, EnemyCues.TauntEnd);
}
