/*
 * Animates the dragon, its fireball and its flame. The dragon's graph turns on the flag "Move":
 * while it is on the dragon flies, and when it goes off in flight the dragon bites and then stays
 * in Retreat until the flag returns. Channel, Attack and Hit start on triggers and loop without a
 * follow-up, so they last until another trigger or "Move" ends them. The private methods each
 * build a new clip for the graphs to use.
 */
using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>The dragon flies low, bites and wheels away; to breathe, it lands and rears while the fire gathers in its jaws.</summary>
internal static class DragonClips
{
    /// <summary>
    /// "Move" leads to Fly from any state, so it has to be off for Channel, Attack or Hit to last.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Fly", Fly(0.8f), Pace, blend: 0.25f)
        .State("Bite", Snap(), then: "Retreat", blend: 0.05f)
        .State("Retreat", Fly(0.45f).Rotate("body", -12), blend: 0.2f)
        .Triggered("Channel", Channel(), blend: 0.35f)
        .Triggered("Attack", Breath(), blend: 0.12f)
        .Triggered("Hit", Choke())
        .Dying(Slump(1.5f, flatness: 0.72f).Rotate("head", (0, 0), (0.18f, -30), (0.55f, 55, Ease.In)).Raise(0.55f, EnemyCues.Footfall))
        .FromAny("Fly", When.Is("Move"))
        .From("Fly", "Bite", When.Is("Move", false));

    /// <summary>
    /// Rays and body pulse against each other, twice in a loop: the rays shrink to 0.9 as the body
    /// swells to 1.1.
    /// </summary>
    public static readonly Clip Fireball = new Clip(0.6f, loop: true)
        .Spin("rays", 180)
        .Scale("rays", 1.25f, 0.9f, 1.25f, 0.9f, 1.25f)
        .Scale("body", 1, 1.1f, 1, 1.1f, 1)
        .Scale("glow", 1, 1.25f, 1);

    /// <summary>
    /// Growth has a layer of its own, so the flame spreads once in 0.3 seconds while the flicker
    /// goes on looping beneath it.
    /// </summary>
    public static readonly AnimationGraph Flame = new AnimationGraph()
        .State("Burn", Flicker())
        .Layer()
        .State("Spread", new Clip(0.3f).Scale(Figure.Root, (0, 0.1f), (1, 1, Ease.Out)));

    private static Clip Fly(float seconds) => Hover(seconds, height: 12, sway: 14)
        .Rotate("wingFront", 12, -38, 12)
        .Rotate("wingBack", 6, -32, 6)
        .ScaleY("wingFront", 1, 0.8f, 1)
        .Rotate("legFront", 16, 26, 16)
        .Rotate("legBack", 28, 18, 28)
        .Rotate("armFront", 4, 14, 4)
        .Rotate("jaw", 0, 6, 0);

    /// <summary>
    /// Holds the body at 12, the lowest height of Fly, so the bite does not drop the dragon to the
    /// ground. The jaw shuts at 0.3 of 0.35 seconds, about 0.1 seconds in.
    /// </summary>
    private static Clip Snap() => new Clip(0.35f)
        .MoveY("body", 12)
        .Rotate("body", 12, 6)
        .Rotate("head", 22, 10)
        .Rotate("jaw", (0, 30), (0.3f, -3, Ease.In))
        .Rotate("wingFront", 20);

    /// <summary>
    /// Leaves out the body's height, unlike Fly, and that is what brings the dragon down to the
    /// ground.
    /// </summary>
    private static Clip Channel() => new Clip(0.3f, loop: true)
        .Rotate("body", -5)
        .Rotate("head", -13, -15, -13)
        .Rotate("jaw", 24, 27, 24)
        .Rotate("wingFront", 14, 18, 14)
        .Rotate("wingBack", 18, 14, 18)
        .Rotate("armFront", -30)
        .Rotate("tail", 12, 16, 12)
        .Show("throat");

    private static Clip Breath() => new Clip(0.5f, loop: true)
        .MoveX("body", 0, 3, 0, 3, 0)
        .Rotate("head", 5, 7.5f, 5)
        .Rotate("jaw", 26, 30, 26)
        .Rotate("wingFront", -8, -14, -8)
        .Rotate("tail", 6, -6, 6)
        .Show("throat");

    private static Clip Choke() => new Clip(0.5f, loop: true)
        .Rotate("body", -9)
        .Rotate("head", -16, 4, -16)
        .Rotate("jaw", 18, 6, 18)
        .Rotate("wingFront", -40, -30, -40)
        .Rotate("wingBack", -30)
        .Hide("eyes")
        .Show("eyesDead")
        .Show("stars")
        .Rotate("stars", 12, -12, 12);

    /// <summary>
    /// The embers run from 30 to -50 and jump back when the loop restarts; their fade is 0 at both
    /// ends, which hides the jump.
    /// </summary>
    private static Clip Flicker() => new Clip(0.24f, loop: true)
        .ScaleY("flameOuter", 1, 1.14f, 0.94f, 1)
        .ScaleX("flameOuter", (0, 0.95f), (1, 1.03f, Ease.Linear))
        .ScaleY("flameMiddle", 1.1f, 0.88f, 1.1f)
        .ScaleX("flameMiddle", 1, 0.93f, 1)
        .ScaleX("flameInner", (0, 0.85f), (1, 1.05f, Ease.Linear))
        .MoveX("embers", (0, 30), (1, -50, Ease.Linear))
        .Fade("embers", 0, 1, 0)
        .Fade("glow", 1, 0.75f, 1);
}
