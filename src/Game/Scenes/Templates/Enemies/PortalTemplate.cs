/*
 * Builds the portal by hand rather than through EnemyFrame, yet with the parts that an enemy has:
 * layer, box, content, states and health. Its health and other numbers come from the day balance,
 * not from the enemies' file.
 */
namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>The portal that may open after a boss.</summary>
internal static class PortalTemplate
{
    /// <summary>
    /// Turns are whole and the fades and scales end where they began, so the loop has no visible
    /// jump.
    /// </summary>
    private static readonly Clip Swirl = new Clip(2.4f, loop: true)
        .Spin("vortex", 360)
        .Spin("vortexInner", 720)
        .Fade("runes", 1, 0.45f, 1, 0.45f, 1)
        .Scale("glow", 1, 1.15f, 1);

    public static readonly Template Portal = new(nameof(Portal), root =>
    {
        root.Layer = (int)Layer.ENEMY;
        var figure = root.Child("Figure").With(new Figure("enemies/portal"));
        // Both the starting state and the death state get this one script, so it must not run by
        // itself on activation.
        var opening = figure.Add(new ScaleScript
        {
            fromScale = Vector2.Zero,
            toScale = Vector2.One,
            time = 0.7f,
            timeScale = true,
            onActivate = false,
        });
        root.With(
            new EnemyContent
            {
                id = EnemyPool.ID.Portal,
                battleCryAudio = new("enemies/portal_open"),
                deathAudio = new("enemies/portal_close"),
            },
            new Animator(Swirl),
            new BoxCollider { size = new(1.9f, 2.1f), offset = new(0, 1.05f) },
            new ZSort());
        // The initializer adds both states to the root before the portal itself is added.
        root.Add(new Portal
        {
            // Heroes hunt only what is tagged "Enemy", so skipping days stays the player's choice.
            enemyTag = "Portal",
            portal = DayTemplates.Balance.portal,
            healthFormula = DayTemplates.Balance.portalHealth,
            defaultState = root.Add(new PortalState { deathAnim = opening }),
            deathState = root.Add(new PortalDeathState { deathAnim = opening }),
            healthBarOffset = new Vector3(0, 2.9f, -0.1f),
            healthBarDimensions = new Vector2(1.8f, 0.12f),
        });
    });
}
