using static Ashvale.Game.Scenes.Templates.Enemies.Clips.EnemyClips;

namespace Ashvale.Game.Scenes.Templates.Enemies.Clips;

/// <summary>The Ancient creeps in with its summoning hand alight, and flails the wall with it.</summary>
internal static class AncientClips
{
    // Slows do not hold back its blows, so they do not slow the clip either.
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Idle", Breathe(2.4f, depth: 0.02f).Rotate("crown", -2, 2, -2))
        .State("Walk", Creep(), Pace, blend: 0.3f)
        .Triggered("Attack", Beat(), then: "Idle")
        .Dying(Topple(1.8f))
        .FromAny("Walk", When.Is("Move"))
        .From("Walk", "Idle", When.Is("Move", false));

    private static Clip Creep() => Stomp(2, swing: 14, bounce: 5)
        .Rotate("body", 3, -2, 3)
        .Rotate("head", 0)
        .Rotate("crown", -3, 3, -3)
        .Rotate("crownBack", 2, -2, 2)
        .Rotate("armBack", -45, -70, -45)
        .ScaleY("jaw", 1, 1.3f, 1)
        .Show("flash")
        .Scale("flash", 0.7f, 1.3f, 0.7f, 1.3f, 0.7f);

    private static Clip Beat() => Lunge(1.3f, reach: 10, lean: 9)
        .Rotate("armBack", (0, 0), (0.36f, -135), (0.5f, -12, Ease.In), (0.68f, -16), (1, 0))
        .Scale("armBack", (0, 1), (0.36f, 1.5f), (0.68f, 1.35f), (1, 1))
        .Rotate("armFront", (0, 0), (0.36f, -15), (0.55f, 35), (1, 0))
        .Rotate("crown", (0, 0), (0.4f, 5), (0.58f, -7), (0.75f, 5), (1, 0))
        .ScaleY("jaw", 1, 1.5f, 1)
        .Show("flash", 0.1f, 0.7f)
        .Scale("flash", (0.1f, 0.2f), (0.5f, 1.3f), (0.7f, 0))
        .Raise(0.36f, EnemyCues.Swing);
}
