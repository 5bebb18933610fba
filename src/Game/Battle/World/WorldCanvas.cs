namespace Ashvale.Game.Battle.World;

/// <summary>The numbers and health bars that float over the field. A crowded pool shows fewer numbers and never delays a hit.</summary>
public class WorldCanvas : Component
{
    public const string DamagePreference = "DamageText";
    public const string GoldPreference = "GoldText";

    private const float Depth = -5;
    private const float CriticalSize = 1.4f;

    public static bool showDamage = true;
    public static bool showGold = true;
    public static WorldCanvas instance = null!;

    public required SceneObject pickupLayer;
    public required ObjectPool goldTextPool;
    public required ObjectPool keyTextPool;
    public required ObjectPool damageTextPool;
    public required ObjectPool enemyHPPool;
    public required Template crateText;
    public required Template ticketText;
    public required Template fossilText;
    public required Template portalText;

    public static void SetShowDamage(bool show) => showDamage = show;

    public static void SetShowGold(bool show) => showGold = show;

    public static void PrepareDamageText(int count)
    {
        if (showDamage)
            instance.damageTextPool.Prepare(count);
    }

    public static void AddDamageText(Vector3 point, double damage, Color color) => AddDamageText(point.XY(), damage, color);

    public static void AddDamageText(Vector2 point, double damage, Color color, bool critical = false)
    {
        if (!showDamage || Take(instance.damageTextPool, point) is not { } number)
            return;

        number.Show(NumberWrapper.Write(stackalloc char[NumberWrapper.MaxLength], Math.Max(1, Math.Floor(damage)), "F0"));
        number.label.color = color;
        number.size = critical ? CriticalSize : 1;
    }

    public static void AddGoldText(Vector2 point, int gold)
    {
        if (!showGold || Take(instance.goldTextPool, point) is not { } gain)
            return;

        Span<char> text = stackalloc char[1 + NumberWrapper.MaxLength];
        text[0] = '+';
        gain.Show(text[..(1 + NumberWrapper.Write(text[1..], gold, "F0").Length)]);
    }

    public static void AddKeyText(Vector2 point, int keys)
    {
        if (showGold)
            Take(instance.keyTextPool, point)?.Show($"+{keys}");
    }

    /// <summary>A rare gain, which is shown whatever the settings say.</summary>
    public static void AddPickupText(Template template, Vector2 point, int value) =>
        template.Spawn(point.WithZ(Depth), 0, instance.pickupLayer).Get<FloatingText>().Show($"+{value}");

    public static void AddCrateText(Vector2 point, int value) => AddPickupText(instance.crateText, point, value);

    public static void AddTicketText(Vector2 point, int value) => AddPickupText(instance.ticketText, point, value);

    public static void AddFossilText(Vector2 point, int value) => AddPickupText(instance.fossilText, point, value);

    public static void AddPortalText(Vector3 point, int value) => AddPickupText(instance.portalText, point.XY(), value);

    public static EnemyHealthBar AddEnemyHPBar(EnemyBase enemy, Vector3 offset, Vector2 dimensions)
    {
        var bar = instance.enemyHPPool.Instantiate(enemy.Owner.Position + offset, 0)!.Get<EnemyHealthBar>();
        bar.SetParent(enemy.Owner);
        bar.SetSpecifications(offset, dimensions);
        return bar;
    }

    protected override void OnWake()
    {
        instance = this;
        if (Preferences.Has(DamagePreference))
            showDamage = Preferences.GetInt(DamagePreference) > 0;
        if (Preferences.Has(GoldPreference))
            showGold = Preferences.GetInt(GoldPreference) > 0;
    }

    private static FloatingText? Take(ObjectPool pool, Vector2 point) =>
        pool.ShouldInstantiate() ? pool.Instantiate(point.WithZ(Depth), 0)?.Get<FloatingText>() : null;
}
