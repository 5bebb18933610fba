/*
 * Supplies two looping flights, built on the same burning tail, and a shockwave that plays once.
 */
namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>How enemies' missiles move.</summary>
internal static class MissileClips
{
    public static readonly Clip Spit = Burn(0.18f);
    public static readonly Clip Shell = Burn(0.2f).Spin("body", 120);

    /// <summary>
    /// Special is raised at 0.12, some 0.07 seconds in, while the wave is still rising to its full
    /// height at 0.2.
    /// </summary>
    public static readonly Clip Shockwave = new Clip(0.6f)
        .ScaleY("body", (0, 0.1f), (0.2f, 1.15f, Ease.Out), (0.5f, 1), (1, 0, Ease.In))
        .Fade("shadow", (0.5f, 1), (1, 0))
        .Show("puff")
        .Scale("puff", (0, 0.6f), (1, 1.6f, Ease.Out))
        .Fade("puff", (0, 0.8f), (0.6f, 0))
        .Raise(0, EnemyCues.SpecialBegin)
        .Raise(0.12f, EnemyCues.Special)
        .Raise(1, EnemyCues.SpecialEnd);

    private static Clip Burn(float seconds) => new Clip(seconds, loop: true).Squash("tail", 1.1f, 0.8f, 1.1f).Scale("glow", 1, 1.15f, 1);
}
