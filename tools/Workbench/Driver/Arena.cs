/*
 * Stages a small battle on a headless game for driving enemies from code. The constructor must run
 * before Spawn or WallDamage, because these static members use the enemy pool and the wall that it
 * sets up.
 */
using Ashvale.Game.Scenes;
using Ashvale.Game.Scenes.Battle;
using Ashvale.Game.Scenes.Templates.Enemies;

namespace Ashvale.Workbench.Driver;

/// <summary>A field with a wall that does not fall and nobody on it, for watching enemies by themselves.</summary>
public sealed class Arena : IDisposable
{
    private const float WallHealth = 100_000;

    public Arena(int day = 1, Action<SaveBuilder>? save = null)
    {
        Game = Headless.Bare(save);
        App.Install();
        // The level is static and set before the pool is built, so it holds beyond this arena
        // until something sets it again.
        EnemyBase.currentLevel = day;
        Game.Stage(root =>
        {
            FieldLayer.Build(root, root.Child("Camera").Add<Camera>());
            EnemyTemplates.BuildPool(root);
            root.With(new GameplayStatistics()).Add<Base>().stats.health = WallHealth;
        });
    }

    /// <summary>Every kind that fights.</summary>
    public static IEnumerable<EnemyPool.ID> Fighters => Enum.GetValues<EnemyPool.ID>().Where(EnemyPool.IsEnemy);

    /// <summary>
    /// A wall brought down to 99,940 gives a damage of 60.
    /// </summary>
    public static float WallDamage => WallHealth - Base.GetHealth();

    public Headless Game { get; }

    public static EnemyBase Spawn(EnemyPool.ID id, float x = 5, float y = -1) =>
        EnemyPool.Instantiate(id, new Vector3(x, y, 0))!.Get<EnemyBase>();

    public void Dispose() => Game.Dispose();
}
