/*
 * Builds the clips and graphs that move the heroes, and times the cue on which a shot leaves the
 * hand. Keys with a time give it as a fraction of the clip, from 0 to 1. Private clips hold bare
 * motion, Fires adds the AIController.Shot cue, and Attack, Strokes or a graph built by hand joins
 * the result to a resting state. HeroTemplates starts each hero in the state named "Idle", so
 * every graph needs one. Static fields are set from top to bottom, so a clip must stand above the
 * fields that use it.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>
/// How the heroes move. Every attack raises its cue early, well within the shortest cooldown, so that the next attack cannot cut it off.
/// </summary>
internal static class HeroClips
{
    /// <summary>
    /// The eyes blink once a loop: they are nearly shut at 0.89 of 2.4 seconds, about 2.14 seconds
    /// in. The tracks end on the value they began with, so the loop does not jump.
    /// </summary>
    private static readonly Clip Idle = new Clip(2.4f, loop: true)
        .Squash("body", 1, 0.975f, 1, 0.975f, 1).MoveY("head", 0, -1, 0, -1, 0).Rotate("head", 0, 1.5f, 0, -1, 0)
        .Rotate("armFront", 0, -3, 0, -3, 0).Rotate("armBack", 0, 3, 0, 3, 0).Rotate("weapon", 0, 3, -2, 3, 0)
        .Rotate("cape", 0, -3, 1, -3, 0).Rotate("tail", 0, 6, -3, 5, 0).Rotate("wingBack", 0, -6, 0, -6, 0).Rotate("ears", 0, 5, -3, 4, 0)
        .Squash("flame", 1, 1.1f, 0.94f, 1.08f, 0.96f, 1.12f, 1).MoveY("hat", 0, 1, 0, 1, 0)
        .ScaleY("eyes", (0.86f, 1), (0.89f, 0.1f), (0.93f, 1));

    private static readonly Clip Hover = new Clip(2.4f, loop: true).Including(Idle).MoveY("body", 2, 8, 2).Scale("shadow", 1, 0.8f, 1);

    /// <summary>
    /// The ammo is level again at 0.4, just after the cue that Fires puts at 0.38.
    /// </summary>
    private static readonly Clip Throwing = Lunge(0.5f)
        .Rotate("armFront", (0, 0), (0.26f, 48), (0.42f, -35, Ease.In), (1, 0)).Rotate("ammo", (0, 0), (0.26f, -40), (0.4f, 0))
        .Rotate("armBack", (0, 0), (0.26f, -15), (0.45f, 20), (1, 0));

    /// <summary>
    /// Nothing kicks before 0.2, where Shoot and Gunplay raise their cue, so flash and recoil begin
    /// with the shot.
    /// </summary>
    private static readonly Clip Recoil = new Clip(0.3f)
        .MoveX("body", (0, 0), (0.2f, 2), (0.35f, -5, Ease.Out), (1, 0)).Rotate("body", (0.2f, 0), (0.35f, 6, Ease.Out), (1, 0))
        .Rotate("armFront", (0.2f, 0), (0.35f, 26, Ease.Out), (1, 0)).Rotate("ears", (0.2f, 0), (0.45f, -14), (1, 0))
        .MoveY("hat", (0.2f, 0), (0.45f, 8, Ease.Out), (0.8f, 0, Ease.In)).Show("flash", 0.2f, 0.45f);

    private static readonly Clip Raised = new Clip(0.8f)
        .Squash("body", (0, 1), (0.14f, 0.9f), (0.3f, 1.1f), (0.7f, 1.05f), (1, 1))
        .Rotate("armFront", (0, 0), (0.14f, -14), (0.3f, 42), (0.7f, 36), (1, 0))
        .Rotate("weapon", (0, 0), (0.14f, 10), (0.3f, -46), (0.45f, -20), (0.6f, -44), (1, 0))
        .Rotate("head", (0, 0), (0.3f, 9), (0.7f, 7), (1, 0)).Rotate("cape", (0, 0), (0.35f, -16), (1, 0))
        .Rotate("armBack", (0, 0), (0.3f, -30), (1, 0)).Scale("flame", (0, 1), (0.3f, 1.7f), (1, 1))
        .Scale("ammo", (0.3f, 0), (1, 1, Ease.In));

    private static readonly Clip Aiming = new Clip(0.3f, loop: true)
        .Rotate("body", 4, 5, 4).MoveX("body", -2, -3, -2).Scale("weapon", 1.1f, 1.18f, 1.1f).ScaleY("eyes", 0.55f)
        .Rotate("cape", -4, 4, -4);

    private static readonly Clip Gazing = new Clip(0.6f, loop: true)
        .Rotate("head", 12, 15, 12).Rotate("armFront", 26, 30, 26).Squash("body", 1.05f, 1.07f, 1.05f).Rotate("cape", -14, -22, -14);

    /// <summary>Winds up and lets go of what the hand holds.</summary>
    public static readonly AnimationGraph Throw = Attack(Release());

    /// <summary>A throw that levels its weapon first.</summary>
    public static readonly AnimationGraph Hurl = Attack(Release().Rotate("ammo", (0, 0), (0.24f, -120), (0.39f, -60), (0.4f, 0)));

    public static readonly AnimationGraph Swing = Attack(Fires(Throwing, 0.38f));

    /// <summary>
    /// The ammo swells until the cue at 0.2, is gone at 0.21 as the real shot leaves, and grows
    /// back from the middle of the clip.
    /// </summary>
    public static readonly AnimationGraph Shoot = Attack(Fires(Recoil, 0.2f).Scale("ammo", (0.2f, 1.3f), (0.21f, 0), (0.5f, 0), (1, 1)));

    public static readonly AnimationGraph Cast = Attack(Fires(Raised, 0.3f));

    /// <summary>
    /// Built without Attack, which would rest on Idle and set the hovering body down between casts.
    /// </summary>
    public static readonly AnimationGraph Haunt = new AnimationGraph()
        .State("Idle", Hover).Triggered("Action", Fires(Raised, 0.3f).MoveY("body", 4, 14, 4), then: "Idle");

    /// <summary>
    /// The frenzy includes the bare Recoil, so it raises FrenzyShot and not the ordinary Shot. At
    /// 0.15 of 0.16 seconds the cue comes after 0.024 seconds, which leaves room for very quick
    /// repeats.
    /// </summary>
    public static readonly AnimationGraph Gunplay = Attack(Fires(Recoil, 0.2f)).Triggered(
        "Frenzy",
        new Clip(0.16f).Including(Recoil).Rotate("armBack", -70, -90, -70).MoveY("body", 0, 6, 0).Raise(0.15f, CherryController.FrenzyShot),
        then: "Idle",
        blend: 0.03f);

    /// <summary>
    /// The cue comes at 0.9 of 0.3 seconds, or 0.27, as the lunge ends. Beaming then loops with no
    /// state to follow it, so only the "ActionEnd" trigger leads back to Idle.
    /// </summary>
    public static readonly AnimationGraph Beam = new AnimationGraph()
        .State("Idle", Idle).Triggered("ActionBegin", Fires(Lunge(0.3f), 0.9f), then: "Beaming")
        .State("Beaming", Aiming).From("Beaming", "Idle", When.Trigger("ActionEnd"));

    /// <summary>
    /// Here "Action" is a flag that is held, not a trigger: the gaze lasts while it is true. These
    /// clips raise no shot cue.
    /// </summary>
    public static readonly AnimationGraph Stargaze = new AnimationGraph()
        .State("Idle", Idle, blend: 0.2f).State("Gazing", Gazing, blend: 0.15f)
        .From("Idle", "Gazing", When.Is("Action")).From("Gazing", "Idle", When.Is("Action", false));

    /// <summary>
    /// The place in this list is the ActionIndex that picks the stroke. All three raise the cue at
    /// 0.38 of half a second, so each stroke hits after 0.19 seconds.
    /// </summary>
    public static readonly AnimationGraph Swordplay = Strokes(
        Fires(Throwing, 0.38f).Rotate("weapon", (0.26f, 0), (0.42f, -50), (1, 0)),
        Fires(Lunge(0.5f), 0.38f).Rotate("armFront", (0, 0), (0.26f, -50), (0.42f, 70, Ease.In), (1, 0)).Rotate("weapon", 0, -70, 0, 0),
        Fires(Throwing, 0.38f).MoveY("body", (0, 0), (0.24f, 16, Ease.Out), (0.42f, 0, Ease.In))
            .Rotate("weapon", (0.26f, 20), (0.42f, -60), (1, 0)));

    /// <summary>
    /// Leans back until 0.26 and is thrown forward by 0.42. Lasting 0.5 seconds, that is 0.13 and
    /// 0.21 seconds.
    /// </summary>
    private static Clip Lunge(float seconds) => new Clip(seconds)
        .Rotate("body", (0, 0), (0.26f, 8), (0.42f, -9, Ease.In), (1, 0)).Squash("body", (0, 1), (0.26f, 1.05f), (0.45f, 0.93f), (1, 1))
        .Rotate("head", (0, 0), (0.26f, 5), (0.5f, -5), (1, 0)).Rotate("cape", (0, 0), (0.26f, 5), (0.55f, -14), (1, 0))
        .Rotate("tail", (0, 0), (0.55f, -14), (1, 0));

    /// <summary>
    /// Shrinks the ammo to nothing between 0.38 and 0.39, right after the cue, so the hand and the
    /// flying shot do not both show it. It grows back from 0.75.
    /// </summary>
    private static Clip Release() => Fires(Throwing, 0.38f).Scale("ammo", (0.38f, 1), (0.39f, 0), (0.75f, 0), (1, 1, Ease.Out));

    /// <summary>
    /// The cue goes on a new clip because several attacks share a motion and differ in what they
    /// add. The time is a fraction of the motion's length.
    /// </summary>
    private static Clip Fires(Clip motion, float at) => new Clip(motion.Seconds).Including(motion).Raise(at, AIController.Shot);

    private static AnimationGraph Attack(Clip action) => new AnimationGraph().State("Idle", Idle).Triggered("Action", action, then: "Idle");

    /// <summary>
    /// Gives each stroke its own state, entered from any other when "Action" fires while
    /// "ActionIndex" equals its number. With three strokes the index must be 0, 1 or 2, since no
    /// state answers to another.
    /// </summary>
    private static AnimationGraph Strokes(params Clip[] strokes)
    {
        var graph = new AnimationGraph().State("Idle", Idle);
        for (int i = 0; i < strokes.Length; i++)
            graph.State($"Stroke {i}", strokes[i], then: "Idle").FromAny($"Stroke {i}", When.Trigger("Action"), When.Is("ActionIndex", i));
        return graph;
    }
}
