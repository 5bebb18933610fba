namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>The portal that may open after a boss.</summary>
internal static class PortalTemplate
{
    private static readonly Clip Swirl = new Clip(2.4f, loop: true)
        .Spin("vortex", 360)
        .Spin("vortexInner", 720)
        .Fade("runes", 1, 0.45f, 1, 0.45f, 1)
        .Scale("glow", 1, 1.15f, 1);

    public static readonly Template Portal = new(nameof(Portal), root =>
    {
        root.Layer = (int)Layer.ENEMY;
        root.Child("Figure").Add(new Figure("enemies/portal"));
        root.With(
            new EnemyContent { id = EnemyPool.ID.Portal, battleCryAudio = new("enemies/portal_open"), deathAudio = new("enemies/portal_close") },
            new Animator(Swirl),
            new BoxCollider { size = new(1.9f, 2.1f), offset = new(0, 1.05f) },
            new ZSort());
    });
}
