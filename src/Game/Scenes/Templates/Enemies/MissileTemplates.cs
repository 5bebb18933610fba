/*
 * Builds projectiles and Kong's shockwave without EnemyFrame, since they get no health, drop or
 * death state here. Dress puts the id, figure and animator on the root, and each template then
 * adds its own behaviour.
 */
using Ashvale.Game.Battle.Enemies.Kong;
using Ashvale.Game.Scenes.Templates.Enemies.Clips;
using ID = Ashvale.Game.Battle.Enemies.EnemyPool.ID;

namespace Ashvale.Game.Scenes.Templates.Enemies;

/// <summary>What enemies send at the wall.</summary>
internal static class MissileTemplates
{
    /// <summary>
    /// The initializer runs before root.Add gets the projectile, so the dressed root and its box
    /// are in place first. Dress returns the root, which lets the collider be chained on.
    /// </summary>
    public static readonly Template GargoyleSpit = new(nameof(GargoyleSpit), root => root.Add(new EnemyProjectile
    {
        box = Dress(root, ID.Gargoyle_Projectile, "enemies/gargoyle_spit", MissileClips.Spit).Add(new BoxCollider { size = new(0.3f) }),
        shotSpeed = EnemyBalance.Shipped.gargoyle.shotSpeed,
    }));

    public static readonly Template KriegShell = new(nameof(KriegShell), root => root.Add(new EnemyHeavyProjectile
    {
        box = Dress(root, ID.Krieg_Projectile, "enemies/krieg_shell", MissileClips.Shell).Add(new BoxCollider { size = new(0.45f) }),
        shotSpeed = EnemyBalance.Shipped.krieg.shotSpeed,
        param = new(0.14f, 0.3f),
    }));

    public static readonly Template Shockwave = new(nameof(Shockwave), root =>
    {
        Dress(root, ID.Kong_Shockwave, "enemies/kong_shockwave", MissileClips.Shockwave).Add<ZSort>();
        var segment = root.Add<KongShockwave>();
        // Finds the animator that Dress has just added, so Dress must come first.
        root.Get<Animator>()
            .Bind(EnemyCues.SpecialBegin, segment.OnShockwaveBegin)
            .Bind(EnemyCues.Special, segment.OnShockwave)
            .Bind(EnemyCues.SpecialEnd, segment.OnShockwaveEnd);
    });

    private static SceneObject Dress(SceneObject root, ID id, Art art, Clip clip) =>
        root.With(new EnemyContent { id = id }, new Figure(art), new Animator(clip));
}
