namespace Ashvale.Game.Battle.World;

/// <summary>The numbers and health bars that float over the field. A crowded pool shows fewer numbers and never delays a hit.</summary>
public class WorldCanvas : Component
{
    public const string DamagePreference = "DamageText";
    public const string GoldPreference = "GoldText";

    private const float Depth = -5;
    private const float CriticalSize = 1.45f;
    private const float BossSize = 1.3f;

    /// <summary>How long a number keeps others from appearing close by, and how close that is, in world units.</summary>
    private const float RoomTime = 0.4f;

    /// <summary>The steps, in seconds, at which a gain's way up is held against the numbers' ways.</summary>
    private const float NumberLookAhead = 0.1f;

    /// <summary>World units kept between texts, so that the moments between those steps cannot bring two together.</summary>
    private const float NumberMargin = 0.06f;

    /// <summary>How far, in world units, a crit or a gain may rise to come clear of the others.</summary>
    private const float MostLift = 1.5f;
    private static readonly Vector2 Room = new(1.1f, 0.45f);

    /// <summary>World units kept free between the interface and whatever floats over the field.</summary>
    private const float ShelterMargin = 0.08f;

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

    /// <summary>Numbers on bosses: a pool of their own, so that the crowd's numbers never crowd them out.</summary>
    public ObjectPool? bossTextPool;

    /// <summary>The parts of the interface that lie over the field. Nothing of this layer is drawn under them.</summary>
    public readonly List<Box> shelter = [];

    public HealthBarCrowd bars = new();

    // The field's areas under the interface, and the view, as they were this frame.
    private readonly List<(Rect Area, bool Above)> sheltered = [];
    private long shelteredFrame = -1;
    private bool hasView;
    private Rect view;

    // Between these two heights nothing of the interface lies over the field.
    private float clearBelow;
    private float clearAbove;

    // Where the latest numbers appeared, and when: in a crowd most hits land in a few places, and one number there is enough.
    private readonly (Vector2 Point, double Time, bool Loud)[] recent = new (Vector2, double, bool)[32];
    private int nextRecent;

    // The texts whose ways may cross a new one's, gathered for each new text.
    private readonly List<FloatingText> near = [];

    public static void SetShowDamage(bool show) => showDamage = show;

    public static void SetShowGold(bool show) => showGold = show;

    public static void PrepareDamageText(int count)
    {
        if (!showDamage)
            return;

        instance.damageTextPool.Prepare(count);
        instance.bossTextPool?.Prepare(count);
    }

    public static void AddDamageText(Vector3 point, double damage, Color color, bool boss = false) =>
        AddDamageText(point.XY(), damage, color, boss: boss);

    /// <param name="boss">The hit is on a boss, whose numbers come from a pool of their own.</param>
    public static void AddDamageText(Vector2 point, double damage, Color color, bool critical = false, bool boss = false)
    {
        var pool = boss && instance.bossTextPool is { } bossPool ? bossPool : instance.damageTextPool;
        bool loud = critical || boss;
        if (!showDamage || Take(pool, point, loud ? HasRoomForLoud : HasRoomForAny) is not { } number)
            return;

        number.Show(NumberWrapper.Write(stackalloc char[NumberWrapper.MaxLength], Math.Max(1, Math.Floor(damage)), "F0"));
        number.label.color = color;
        number.size = critical ? CriticalSize : 1;
        if (boss)
            number.size *= BossSize;

        // A plain number that would cross another on its way up is left out; a crit or a boss's number rises above the others,
        // unless that takes it under the interface or too far. Gains do the same as crits.
        number.Place();
        if (instance.ClearOfNumbers(number) is > 0 and var lift && (!loud || !number.TryLift(lift)))
        {
            PooledObject.Despawn(number.Owner);
            return;
        }

        instance.recent[instance.nextRecent] = (point, Clock.GameTime, loud);
        instance.nextRecent = (instance.nextRecent + 1) % instance.recent.Length;
    }

    public static void AddGoldText(Vector2 point, int gold)
    {
        if (!showGold || Take(instance.goldTextPool, point) is not { } gain)
            return;

        Span<char> text = stackalloc char[1 + NumberWrapper.MaxLength];
        text[0] = '+';
        gain.Show(text[..(1 + NumberWrapper.Write(text[1..], gold, "F0").Length)]);
        gain.Place();
        if (instance.ClearOfNumbers(gain) is > 0 and var lift && !gain.TryLift(lift))
            PooledObject.Despawn(gain.Owner);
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
        bar.standing = enemy is BossBase or Portal;
        bar.SetSpecifications(offset, dimensions);
        return bar;
    }

    /// <summary>How far a new text must rise to keep above the numbers and gains where it appears, all the way up: infinity
    /// when a few steps up do not bring it clear.</summary>
    private float ClearOfNumbers(FloatingText text)
    {
        var reach = text.Reach(0);
        var zone = new Rect(reach.Min - new Vector2(NumberMargin), reach.Max + new Vector2(NumberMargin, NumberMargin + MostLift));
        near.Clear();
        Gather(damageTextPool, text, zone);
        Gather(goldTextPool, text, zone);
        Gather(bossTextPool, text, zone);

        float lift = 0;
        for (int round = 0; round < 4 && lift <= MostLift; round++)
        {
            float step = 0;
            for (float ahead = 0; ahead < text.lifetime && near.Count > 0; ahead += NumberLookAhead)
            {
                if (text.AreaIn(ahead) is not { } area)
                    break;

                var raised = new Rect(area.Min + new Vector2(0, lift), area.Max + new Vector2(0, lift)).Grown(NumberMargin);
                foreach (var other in near)
                {
                    if (other.AreaIn(ahead) is { } number && number.Overlaps(raised))
                        step = MathF.Max(step, number.Top - raised.Bottom);
                }
            }

            if (step <= 0)
                return lift;
            lift += step;
        }

        return float.PositiveInfinity;
    }

    /// <summary>Gathers the other texts of a pool whose ways up lie in a zone.</summary>
    private void Gather(ObjectPool? pool, FloatingText text, Rect zone)
    {
        if (pool is null)
            return;

        foreach (var instance in pool.list)
        {
            if (instance.Active && instance != text.Owner && instance.Get<FloatingText>() is var other && other.Reach(0).Overlaps(zone))
                near.Add(other);
        }
    }

    /// <summary>How far an area of the world must move, straight up or down, to come clear of the interface over the field.</summary>
    public static Vector2 ClearOfShelter(in Rect area)
    {
        if (instance is not { } canvas || !canvas.Refresh() || (area.Top < canvas.clearBelow && area.Bottom > canvas.clearAbove))
            return Vector2.Zero;

        float shift = 0;
        foreach (var (covered, above) in canvas.sheltered)
        {
            var moved = new Rect(area.Min + new Vector2(0, shift), area.Max + new Vector2(0, shift));
            if (moved.Overlaps(covered))
                shift += above ? covered.Bottom - moved.Top : covered.Top - moved.Bottom;
        }

        return new Vector2(0, shift);
    }

    /// <summary>What the battle camera sees this frame, if there is one.</summary>
    public static Rect? View => instance is { } canvas && canvas.Refresh() ? canvas.view : null;

    protected override void OnLateFrame() => bars.Choose();

    protected override void OnWake()
    {
        instance = this;
        Array.Fill(recent, (Vector2.Zero, double.NegativeInfinity, false));
        if (Preferences.Has(DamagePreference))
            showDamage = Preferences.GetInt(DamagePreference) > 0;
        if (Preferences.Has(GoldPreference))
            showGold = Preferences.GetInt(GoldPreference) > 0;
    }

    private static bool HasRoomForLoud(Vector2 point) => instance.HasRoom(point, loud: true);

    private static bool HasRoomForAny(Vector2 point) => instance.HasRoom(point, loud: false);

    /// <summary>Whether no number has just appeared close by. A crit or a boss's number makes room only for its own kind.</summary>
    private bool HasRoom(Vector2 point, bool loud)
    {
        double now = Clock.GameTime;
        foreach (var (other, time, otherLoud) in recent)
        {
            if (now - time < RoomTime && (otherLoud || !loud) && MathF.Abs(other.X - point.X) < Room.X && MathF.Abs(other.Y - point.Y) < Room.Y)
                return false;
        }

        return true;
    }

    /// <summary>Works the view and the sheltered areas out, once a frame. False when the field is not shown.</summary>
    private bool Refresh()
    {
        if (shelteredFrame == Clock.Frame)
            return hasView;

        shelteredFrame = Clock.Frame;
        sheltered.Clear();
        hasView = Owner.IsActiveInScene && Camera.Main is not null;
        if (!hasView)
            return false;

        var camera = Camera.Main!;
        view = camera.View;
        (clearBelow, clearAbove) = (float.MaxValue, float.MinValue);
        foreach (var box in shelter)
        {
            if (!box.Owner.IsActiveInScene)
                continue;

            var screen = Covered(box.Owner, box.ScreenRect);
            var area = new Rect(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max)).Grown(ShelterMargin);
            bool above = area.Center.Y > view.Center.Y;
            sheltered.Add((area, above));
            (clearBelow, clearAbove) = above ? (Math.Min(clearBelow, area.Bottom), clearAbove) : (clearBelow, Math.Max(clearAbove, area.Top));
        }

        return true;
    }

    /// <summary>The screen area of a box grown by all that it holds, which may reach beyond it.</summary>
    private static Rect Covered(SceneObject holder, Rect area)
    {
        var children = holder.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
                continue;

            if (child.Find<Box>() is { } inner)
                area = new Rect(Vector2.Min(area.Min, inner.ScreenRect.Min), Vector2.Max(area.Max, inner.ScreenRect.Max));
            area = Covered(child, area);
        }

        return area;
    }

    /// <summary>A text from the pool, if the throttle allows it and the point is in sight: a hit beyond the edge shows nothing.</summary>
    private static FloatingText? Take(ObjectPool pool, Vector2 point, Func<Vector2, bool>? hasRoom = null) =>
        pool.ShouldInstantiate() && IsInSight(point) && (hasRoom?.Invoke(point) ?? true)
            ? pool.Instantiate(point.WithZ(Depth), 0)?.Get<FloatingText>() : null;

    private static bool IsInSight(Vector2 point) => Camera.Main is not { } camera || camera.View.Contains(point);
}
