/*
 * Animates a boss who glides, cuts and vanishes into a flash, to unfold from another where he
 * arrives. Attack ends with the body folded and has no follow-up, so he stays folded until the
 * trigger "Teleport" plays Arrive or "Move" brings back Glide. Cut and Arrive therefore have to
 * agree on the folded pose.
 */
using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>Each of Lucifer's cuts ends with him folding into a star of light, and he unfolds from one wherever he arrives.</summary>
internal static class LuciferClips
{
    /// <summary>
    /// "Move" leads to Glide from any state, so it has to be off while a cut or an arrival plays
    /// out. Teleport blends over 0, because a blend would mix the old pose into the unfolding.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Glide", Glide(), Pace)
        .Triggered("Attack", Cut(), "Speed", blend: 0.03f)
        .Triggered("Teleport", Arrive(), blend: 0)
        .Dying(Dissolve(1.6f)
            .Rotate("wingFront", (0, 0), (0.2f, -25), (0.6f, 35))
            .Rotate("wingBack", (0, 0), (0.2f, 25), (0.6f, -35))
            .MoveY("halo", (0, 0), (0.5f, -30, Ease.In))
            .Show("flash", 0.45f, 0.8f)
            .Scale("flash", (0.45f, 0.3f), (0.6f, 1.4f), (0.8f, 0)))
        .FromAny("Glide", When.Is("Move"));

    private static Clip Glide() => Hover(1.6f, height: 0, sway: 12)
        .Rotate("wingFront", 12, -16, 12)
        .Rotate("wingBack", -12, 16, -12)
        .Rotate("armBack", -6, 6, -6)
        .Rotate("armFront", 3, -5, 3)
        .MoveY("halo", 4, -2, 4)
        .Fade("glow", 0.7f, 1, 0.7f);

    /// <summary>
    /// Swing comes at 0.53 seconds, the blow at 0.7 and the fold from 1.09. The arm needs no key
    /// back to rest, since the body is 0.05 wide by the end.
    /// </summary>
    private static Clip Cut() => Lunge(1.4f, reach: 30, lean: 10)
        .Rotate("armFront", (0, 0), (0.38f, -150), (0.5f, -35, Ease.In), (0.75f, -25))
        .Rotate("weapon", (0, 0), (0.38f, 10), (0.5f, 25), (0.75f, 30))
        .Rotate("wingFront", (0, 0), (0.38f, 24), (0.55f, -20), (0.75f, -10), (1, 50))
        .Rotate("wingBack", (0, 0), (0.38f, -24), (0.55f, 20), (0.75f, 10), (1, -50))
        .ScaleX("body", (0.78f, 1), (1, 0.05f, Ease.In))
        .ScaleY("body", (0.78f, 1), (1, 1.25f, Ease.In))
        .Show("flash", 0.72f)
        .Scale("flash", (0.72f, 0), (1, 1.1f))
        .Raise(0.38f, EnemyCues.Swing)
        .Raise(1, EnemyCues.AttackEnd);

    /// <summary>
    /// Starts from the last pose of Cut: body 0.05 by 1.25, wings at 50 and -50. Change both clips
    /// together.
    /// </summary>
    private static Clip Arrive() => new Clip(0.35f)
        .ScaleX("body", (0.1f, 0.05f), (0.8f, 1, Ease.Out))
        .ScaleY("body", (0.1f, 1.25f), (0.8f, 1, Ease.Out))
        .Rotate("wingFront", 50, 0)
        .Rotate("wingBack", -50, 0)
        .Scale("shadow", 0.3f, 1)
        .Show("flash")
        .Scale("flash", (0, 1.2f), (1, 0, Ease.In))
        .Raise(0, EnemyCues.SpecialBegin)
        .Raise(1, EnemyCues.SpecialEnd);
}
