/*
 * Turns a run, a daze and a reel into one cycle driven by the trigger "Hit". A hit during Run
 * leads to Slam, which has no follow-up of its own and waits there for the next trigger. A second
 * hit leads to Reel, which goes back to Run by itself.
 */
using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>The caveman runs in with his club aloft, brings it down, stuns himself and reels back.</summary>
internal static class CavemanClips
{
    public const float DazedSeconds = 1.1f;
    public const float ReelSeconds = 1.8f;

    /// <summary>
    /// A hit during Run fits both edges below, so Slam depends on the edge from Run being taken
    /// before the one from any state.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Run", Run(), Pace, blend: 0.3f)
        .State("Slam", Slam(), blend: 0.07f)
        .State("Reel", Reel(), then: "Run", blend: 0.2f)
        .Dying(Topple(1.5f))
        .From("Run", "Slam", When.Trigger("Hit"))
        .FromAny("Reel", When.Trigger("Hit"));

    private static Clip Run() => Stomp(0.85f, swing: 26, bounce: 7)
        .Rotate("armFront", -150, -172, -150)
        .Rotate("weapon", 40, 28, 40)
        .Rotate("armBack", -35, 15, -35)
        .MoveY("jaw", 0, -6, 0, -6, 0);

    /// <summary>
    /// Opens with the club already down: the fall of the arm from about -150 to -48 happens in the
    /// state's short blend of 0.07.
    /// </summary>
    private static Clip Slam() => new Clip(DazedSeconds)
        .Rotate("body", (0, 12), (0.35f, 10), (1, -4))
        .Squash("body", (0, 0.88f), (0.2f, 1.04f), (0.35f, 1))
        .Rotate("armFront", (0, -48), (0.5f, -44), (1, -10))
        .Rotate("weapon", (0, 34), (0.1f, 24), (0.2f, 36), (0.3f, 28), (1, 10))
        .Rotate("armBack", (0, 30), (1, -20))
        .Rotate("head", 8, -8, 8, -8, 4)
        .MoveY("jaw", -7)
        .Show("stars", 0.2f)
        .Rotate("stars", 12, -12, 12, -12);

    /// <summary>
    /// The hops die away at 26, 18 and 10, and the back arm ends at -35, where Run picks it up.
    /// </summary>
    private static Clip Reel() => new Clip(ReelSeconds)
        .Rotate("body", -12, -17, -10, -15, 0)
        .MoveY("body", 0, 26, 0, 18, 0, 10, 0)
        .Rotate("legFront", -30, 10, -30, 10, -20, 5, 0)
        .Rotate("legBack", 10, -30, 10, -30, 5, -20, 0)
        .Rotate("armFront", -20, -60, -20, -60, -90)
        .Rotate("armBack", -80, -20, -80, -20, -35)
        .Rotate("head", -8, 8, -8, 8, 0)
        .Show("stars", 0, 0.85f)
        .Rotate("stars", 12, -12, 12, -12, 12);
}
