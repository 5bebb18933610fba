namespace Ashvale.Game.Battle.Player;

/// <summary>Fires the player's weapon at the held pointer or, with auto-play on, at the enemy nearest the wall.</summary>
public class PlayerController : Component
{
    /// <summary>A pointer held on the wall, left of this, does not fire.</summary>
    public const float minX = -7.5f;

    private const int autoPlayFps = 30;

    public static bool autoPlay;

    /// <summary>Whom auto-play aims at. It stays on one enemy until that one is gone.</summary>
    public static EnemyBase? target;

    public readonly Signal onVolley = new();
    public required Shooter shooter;
    public PlayerAnim.AnimType animType;
    public AudioSourceComponent? audioSource;

    protected PlayerAnim playerAnim = null!;

    public static bool IsFireUnbound() => Pointer.IsHeld && GameStateHandler.IsState(GameStateHandler.State.Game);

    public static bool IsFire() => IsFireUnbound() && Cursor.position.X > minX;

    /// <summary>Where the player shoots: the pointer always wins over auto-play.</summary>
    public static Vector2? GetAim() => IsFire() ? Cursor.vec2 : target?.GetCenterPosition().XY();

    /// <summary>Where following blades go. They may be led onto the wall, but do not chase a finger that presses a button.</summary>
    public static Vector2? GetBladeLead() =>
        IsFireUnbound() && !PointerRouter.IsOverInterface ? Cursor.vec2 : autoPlay ? target?.GetCenterPosition().XY() : null;

    /// <summary>The leftmost enemy in play that can be hit.</summary>
    public static EnemyBase? FindEnemy()
    {
        EnemyBase? best = null;
        float bestX = float.MaxValue;
        for (EnemyPool.ID id = 0; id < EnemyPool.ID.Null; id++)
        {
            if (!EnemyPool.IsEnemy(id) || !EnemyPool.HasPool(id))
                continue;

            var instances = EnemyPool.GetPool(id).list;
            for (int i = 0; i < instances.Count; i++)
            {
                var body = instances[i];
                if (body.IsActiveInScene && body.LocalPosition.X < bestX && body.Get<EnemyBase>() is var enemy && CanTarget(enemy))
                    (best, bestX) = (enemy, body.LocalPosition.X);
            }
        }

        return best;
    }

    public static bool Target(EnemyBase? enemy) => (target = enemy) is not null;

    public static bool TargetEnemy() => Target(FindEnemy());

    public static bool TargetPortal() =>
        Target(EnemyPool.HasPool(EnemyPool.ID.Portal) ? EnemyPool.GetPool(EnemyPool.ID.Portal).list.Find(IsOpen)?.Get<EnemyBase>() : null);

    public void SetPlayerAnim(PlayerAnim anim)
    {
        playerAnim = anim;
        anim.SetType(animType);
    }

    public void Load()
    {
        shooter.Load();
        Run(Retarget());
        Run(RunController(shooter.GetFiringCooldown()));
    }

    protected override void OnDestroy() => target = null;

    protected virtual IEnumerator<Wait> RunController(float cooldown)
    {
        while (true)
        {
            float pause = GetVolleyCooldown(cooldown);
            if (GetAim() is { } aim && playerAnim.SetAttackTrigger(aim, pause))
            {
                FireVolley(aim);
                yield return Wait.Seconds(pause);
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    protected virtual float GetVolleyCooldown(float cooldown) => cooldown;

    protected void FireVolley(Vector2 aim)
    {
        GameplayStatistics.shotsFired += shooter.Fire(aim);
        audioSource?.Play();
        onVolley.Raise();
    }

    private static bool IsOpen(SceneObject body) => body.Get<EnemyBase>().IsInPlay();

    private static bool CanTarget(EnemyBase? enemy) => enemy is { Owner.Layer: (int)Layer.ENEMY } && enemy.IsInPlay();

    private static IEnumerator<Wait> Retarget()
    {
        while (true)
        {
            if (!autoPlay)
                target = null;
            else if (!CanTarget(target) && !TargetEnemy())
                TargetPortal();
            yield return Wait.Seconds(1f / autoPlayFps);
        }
    }
}
