namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>
/// Motions that many enemies share. Enemies face left, so a positive angle leans a body forwards, lowers a snout,
/// opens a jaw and swings a hanging limb backwards.
/// </summary>
internal static class EnemyClips
{
    /// <summary>The animator's parameter that follows the enemy's speed factor.</summary>
    public const string Pace = "Movespeed";

    public static Clip Breathe(float seconds = 1.3f, float depth = 0.035f) => new Clip(seconds, loop: true)
        .Squash("body", 1, 1 + depth, 1)
        .Rotate("head", 0, -3, 0)
        .Rotate("jaw", 0, 4, 0)
        .Rotate("tail", -4, 5, -4)
        .Rotate("cape", 0, 4, 0)
        .Rotate("armFront", 0, -4, 0)
        .Rotate("armBack", 0, -5, 0);

    /// <summary>Two steps. The swing of the legs is in degrees, the bounce of the body in pixels.</summary>
    public static Clip Walk(float seconds, float swing, float bounce) => new Clip(seconds, loop: true)
        .Rotate("legFront", -swing, swing, -swing)
        .Rotate("legBack", swing, -swing, swing)
        .MoveY("legFront", 0, 0, 0, bounce, 0)
        .MoveY("legBack", 0, bounce, 0, 0, 0)
        .MoveY("body", 0, bounce, 0, bounce, 0)
        .Rotate("body", 3, 0, 3, 0, 3)
        .Rotate("head", 3, -2, 3, -2, 3)
        .Rotate("tail", 8, -8, 8)
        .Rotate("cape", 2, 8, 2, 8, 2)
        .Rotate("armFront", swing / 3, -swing / 3, swing / 3)
        .Rotate("armBack", -swing / 3, swing / 3, -swing / 3);

    public static Clip Stomp(float seconds, float swing, float bounce) =>
        Walk(seconds, swing, bounce).Raise(0.5f, EnemyCues.Footfall).Raise(1, EnemyCues.Footfall);

    public static Clip Hover(float seconds, float height, float sway) => new Clip(seconds, loop: true)
        .MoveY("body", height, height + sway, height)
        .Scale("shadow", 1, 0.88f, 1)
        .Rotate("tail", 8, -8, 8)
        .Rotate("cape", -3, 7, -3)
        .Rotate("head", 2, -3, 2);

    /// <summary>Rears back, then throws the whole body forwards by <paramref name="reach"/> pixels. The blow lands halfway.</summary>
    public static Clip Lunge(float seconds, float reach, float lean = 12) => new Clip(seconds)
        .MoveX("body", (0, 0), (0.36f, reach * 0.45f), (0.5f, -reach, Ease.In), (0.62f, -reach), (1, 0))
        .Rotate("body", (0, 0), (0.36f, -lean), (0.5f, lean, Ease.In), (0.62f, lean * 0.8f), (1, 0))
        .Raise(0.5f, EnemyCues.Blow);

    public static Clip Bite(float seconds, float reach) => Lunge(seconds, reach)
        .Rotate("head", (0, 0), (0.38f, -22), (0.5f, 6, Ease.In), (1, 0))
        .Rotate("jaw", (0, 0), (0.4f, 34), (0.5f, -4, Ease.In), (1, 0))
        .Rotate("tail", (0, 0), (0.36f, -12), (0.55f, 18), (1, 0));

    /// <summary>An overhead blow of whatever the front arm holds.</summary>
    public static Clip Smash(float seconds, float reach) => Lunge(seconds, reach, lean: 9)
        .Rotate("armFront", (0, 0), (0.36f, -135), (0.5f, -42, Ease.In), (0.68f, -38), (1, 0))
        .Rotate("weapon", (0, 0), (0.36f, -10), (0.5f, 30, Ease.In), (0.68f, 30), (1, 0))
        .Rotate("armBack", (0, 0), (0.36f, -45), (0.5f, 25), (1, 0))
        .Rotate("jaw", (0, 0), (0.4f, 12), (0.7f, 12), (1, 0))
        .Raise(0.36f, EnemyCues.Swing);

    /// <summary>Is thrown off its feet and bursts into dust.</summary>
    public static Clip Tumble() => Die(0.6f, burst: 0.5f)
        .MoveX("body", (0, 0), (0.55f, 14, Ease.Out))
        .MoveY("body", (0, 0), (0.25f, 20, Ease.Out), (0.55f, 4, Ease.In))
        .Rotate("body", (0, 0), (0.55f, -55, Ease.Out))
        .MoveX("puff", 26)
        .Rotate("legFront", (0, 0), (0.3f, -40));

    /// <summary>Reels, drops on its back with a thud and crumbles: the end of anything big.</summary>
    public static Clip Topple(float seconds) => Die(seconds, burst: 0.68f)
        .Rotate("body", (0, 0), (0.15f, 7), (0.48f, -72, Ease.In), (0.55f, -65, Ease.Out), (0.62f, -72, Ease.In))
        .MoveX("body", (0.15f, 0), (0.48f, -40))
        .MoveY("body", (0.15f, 0), (0.48f, 22))
        .Rotate("armFront", (0, 0), (0.45f, -60), (0.6f, -10))
        .Rotate("armBack", (0, 0), (0.45f, -70), (0.6f, -25))
        .Raise(0.48f, EnemyCues.Footfall);

    /// <summary>Sinks to the ground: the end of what is too wide or too soft to fall over.</summary>
    public static Clip Slump(float seconds, float flatness) => Die(seconds, burst: 0.55f)
        .Squash("body", (0, 1), (0.18f, 1.15f), (0.55f, flatness, Ease.In))
        .Rotate("head", (0, 0), (0.18f, -20), (0.55f, 24))
        .Rotate("wingFront", (0, 0), (0.55f, -40))
        .Rotate("wingBack", (0, 0), (0.55f, -30));

    /// <summary>Is drawn out thin and gone: the end of a spirit.</summary>
    public static Clip Dissolve(float seconds) => Die(seconds, burst: 0.5f)
        .Squash("body", (0, 1), (0.2f, 0.85f), (0.7f, 1.7f, Ease.In))
        .MoveY("body", (0.2f, 0), (0.7f, 26, Ease.In))
        .Rotate("head", (0, 0), (0.3f, -18));

    /// <summary>Stands while the flag "Move" is off, walks while it is on, and breaks off a blow to walk.</summary>
    public static AnimationGraph Walker(this AnimationGraph graph, Clip idle, Clip walk, Clip attack, Clip death) => graph
        .Triggered("Idle", idle, Pace)
        .State("Walk", walk, Pace)
        .Triggered("Attack", attack, Pace, then: "Idle")
        .Dying(death)
        .From("Idle", "Walk", When.Is("Move"))
        .From("Attack", "Walk", When.Is("Move"))
        .From("Walk", "Idle", When.Is("Move", false));

    public static AnimationGraph Dying(this AnimationGraph graph, Clip death) => graph.Triggered("Death", death, final: true);

    /// <summary>Adds a layer that leaves only a trace of the figure while the flag "Stealth" is on.</summary>
    public static AnimationGraph Stealthy(this AnimationGraph graph) => graph
        .Layer()
        .State("Seen", new Clip(1), blend: 0.25f)
        .State("Unseen", new Clip(1, loop: true).Fade(Figure.Root, 0.2f, 0.1f, 0.2f), blend: 0.3f)
        .From("Seen", "Unseen", When.Is("Stealth"))
        .From("Unseen", "Seen", When.Is("Stealth", false));

    private static Clip Die(float seconds, float burst) => new Clip(seconds)
        .Hide("eyes")
        .Show("eyesDead")
        .Rotate("jaw", (0, 0), (0.15f, 20))
        .Fade("body", (burst, 1), (burst + 0.12f, 0))
        .Fade("shadow", (burst, 1), (1, 0))
        .Fade("glow", (0, 1), (burst, 0))
        .Show("puff", burst)
        .Scale("puff", (burst, 0.4f), (1, 1.3f, Ease.Out))
        .Fade("puff", (burst + 0.1f, 1), (1, 0))
        .Raise(0, EnemyCues.DeathCry)
        .Raise(1, EnemyCues.DeathEnd);
}
