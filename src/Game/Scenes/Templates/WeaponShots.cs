/*
 * Builds the templates that the weapons fire, each pairing a sprite or animated figure with a
 * projectile component, its tuning and a hit box. Shot makes single projectiles and Blades makes
 * clusters; both hand freshly made child objects to a factory lambda and then pass its projectile
 * to Arm, which attaches it to the root and fills in the shared fields. Static initialisers run
 * from top to bottom, so the colours and clips have to stand above the fields that take them as
 * arguments.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>The projectiles of the player's weapons. Sizes are those of the hit box, in world units.</summary>
public static class WeaponShots
{
    /// <summary>Room for the widest volley; the blades that a sheet does not ask for stay hidden.</summary>
    private const int MostBlades = 16;

    private static readonly Color Fire = Color.Hex("#ffc46b");
    private static readonly Color Poison = Color.Hex("#b6f25a");
    /// <summary>
    /// Read from a throwaway projectile's default, so that critical blasts keep the tint that a new
    /// Projectile starts with.
    /// </summary>
    private static readonly Color Critical = new Projectile().critColor;

    private static readonly Template Blast = HitEffects.Explosion("effects/explosion", 1.05f, Fire, "weapons/explosion", countsAsHit: true);
    private static readonly Template CriticalBlast =
        HitEffects.Explosion("effects/explosion_critical", 1.2f, Critical, "weapons/explosion", countsAsHit: true);
    private static readonly Template Flames = HitEffects.Explosion("effects/flame_burst", 0.8f, Fire);
    private static readonly Template CriticalFlames = HitEffects.Explosion("effects/flame_burst_critical", 0.95f, Critical);

    /// <summary>
    /// Clips are read as arguments while the shot fields initialise, unlike the blasts, which are
    /// read inside lambdas. Moved below a shot that uses it, a clip would still be null, and Shot
    /// would quietly fall back to a still sprite.
    /// </summary>
    private static readonly Clip Flutter = new Clip(0.22f, loop: true).ScaleY("wings", 1, 0.35f, 1);
    private static readonly Clip Waver = new Clip(0.3f, loop: true).Squash(Figure.Root, 1, 0.85f, 1);

    public static readonly Template Arrow = Shot("arrow", new(0.6f, 0.24f), _ => new Projectile { shotSpeed = 18 });
    public static readonly Template Knife = Shot("knife", new(0.55f, 0.24f), _ => new Projectile { shotSpeed = 21 });
    public static readonly Template Bolt = Shot("bolt", new(0.55f, 0.24f), _ => new Projectile { shotSpeed = 28 });
    public static readonly Template Stone = Shot("stone", new(0.26f), _ => new BouncyProjectile { shotSpeed = 17, rotationRate = -400 });

    public static readonly Template Hatchet = Shot("hatchet", new(0.5f), _ =>
        new CleaveProjectile { rotationRate = -900, cleavePiercing = 0.7f });

    public static readonly Template Star = Shot("star", new(0.26f), _ => new Projectile { shotSpeed = 16, rotationRate = -500 });
    public static readonly Template Pitchfork = Shot("pitchfork", new(1.1f, 0.4f), _ => new Projectile { shotSpeed = 16, piercing = 0.3f });

    public static readonly Template Broom = Shot("broom", new(1.1f, 0.4f), _ =>
        new LevitationProjectile { shotSpeed = 4, rotateToDirection = false, rotationPerFireRate = -120 });

    /// <summary>
    /// The flash needs the Sprite that Shot has already put on the look, which it does only when no
    /// clip is given; with a clip the look would get a Figure instead.
    /// </summary>
    public static readonly Template Bomb = Shot("bomb", new(0.4f), look => new GrenadeProjectile
    {
        warhead = new(Blast, CriticalBlast),
        spriteTransform = look.With(
            new FlashingSprite { sprite = look.Get<Sprite>(), flashColor = new(1, 0.4f, 0.3f), flashSpeed = 28 },
            new SpriteColorResetOnDespawn()),
        shotSpeed = 22,
        fuseTime = 1.2f,
        rotationRate = -120,
        projectileDamageShare = 0.6f,
        explosionDamageShare = 0.3f,
        explosionKnockbackShare = 0.25f,
    });

    public static readonly Template Wisp = Shot("wisp", new(0.36f, 0.2f), _ =>
        new HomingProjectile { shotSpeed = 15, homingRate = 7, lifetime = 14 }, Waver);

    public static readonly Template LongArrow = Shot("long_arrow", new(0.75f, 0.24f), _ =>
        new ScalingProjectile { shotSpeed = 20, growth = { scaleRate = 1.5f } });

    public static readonly Template Pellet = Shot("pellet", new(0.4f, 0.22f), _ => new KillSpawnProjectile { shotSpeed = 23 });

    public static readonly Template Harpoon = Shot("harpoon", new(0.75f, 0.3f), _ =>
        new ThawProjectile { shotSpeed = 20, piercing = 0.4f, thawDamage = 3, thawColor = Palette.Blue });

    public static readonly Template Flask = Shot("flask", new(0.4f), look =>
    {
        // The projectile is created first because the splash and its burn both need a reference to
        // it. It is not on the root yet, as Arm attaches it only after this lambda returns.
        var flask = new SplashProjectile { shotSpeed = 14, rotationRate = -520 };
        var poison = new DoTEffect { tickRate = 0.75f, duration = 1.5f, damageColor = Poison, statusEffectColor = new(0.1f, 0.35f, 0) };
        look.Parent!.Splash(flask, Layer.PROJECTILE, radius: 0.9f, HitEffects.Miasma,
            new ProjectileSplashBurn { projectile = flask, burn = poison, damagePerTick = 0.08f },
            new ProjectileSplashSlow { slow = new(SlowEffect.SlowType.Slow, 0.25f, 2) });
        return flask;
    });

    public static readonly Template Bullet = Shot("bullet", new(0.5f, 0.2f), _ => new MinigunProjectile { shotSpeed = 28 });

    public static readonly Template Shell = Shot("shell", new(0.5f, 0.4f), _ =>
        new ExplosiveProjectile { warhead = new(Blast, CriticalBlast), shotSpeed = 17, explosionKnockbackShare = 0.25f }, Waver);

    public static readonly Template Scythe = Shot("scythe", new(0.85f), _ => new DeathcleaveProjectile
    {
        shotSpeed = 14,
        rotationRate = -620,
        piercing = 0.35f,
        deathcleaveRotation = -1300,
        deathcleavePiercing = 0.8f,
        deathcleaveShotspeed = 14,
        cleaveTimePerFirerate = 0.15f,
    });

    /// <summary>
    /// The clip runs for 0.6, the same as the projectile's lifetime, so the fade reaches zero as
    /// the sigil ends; change the two together.
    /// </summary>
    public static readonly Template Sigil = Shot("sigil", new(1.4f), _ => new AoETickProjectile { lifetime = 0.6f, rotationRate = 140 },
        new Clip(0.6f).Scale(Figure.Root, (0, 0.3f), (0.25f, 1, Ease.Out), (1, 1.08f)).Fade(Figure.Root, (0.5f, 0.9f), (1, 0)));

    public static readonly Template Sabres = Blades("sabre", new(0.8f, 0.3f), blades =>
    {
        // Each blade turns from the last by the golden angle, so that the whirl is even however many are shown.
        for (int i = 0; i < blades.Length; i++)
        {
            blades[i].LocalRotation = i * 137.5f;
            // Each blade sits 0.03 farther out than the last, from 0.45 for blade 0 to 0.9 for
            // blade 15. Blade 3, for instance, is turned by 412.5 degrees, which is 52.5 past a
            // full turn, and stands 0.54 out.
            blades[i].LocalPosition = (Maths.Direction(i * 137.5f) * (0.45f + 0.03f * i)).WithZ();
        }

        return new MultiLevitationProjectile { proj = blades, shotSpeed = 5, rotateToDirection = false, rotationRate = 420 };
    });

    /// <summary>
    /// The fade asks for a Drawable, not a Sprite, because the clip makes Shot give this look a
    /// Figure. With onActivate off, the fade to transparent does not begin as soon as the moth
    /// appears.
    /// </summary>
    public static readonly Template Moth = Shot("moth", new(0.36f, 0.24f), look => new FloatingProjectile
    {
        shotSpeed = 2.4f,
        fireRateShotSpeedFactor = 0.1f,
        turnRate = 7,
        lifetime = 9,
        piercing = 0.7f,
        lerp = look.Add(new SpriteColorLerp
        {
            sprite = look.Get<Drawable>(),
            targetColor = Color.White.WithAlpha(0),
            time = 0.25f,
            timeScale = true,
            onActivate = false,
        }),
    }, Flutter);

    public static readonly Template Hammer = Shot("hammer", new(1.9f), _ => new MjolnirProjectile { shotSpeed = 7, piercing = 1 },
        new Clip(0.35f, loop: true).Spin(Figure.Root, 360));

    public static readonly Template HolyRing = Blades("holy_blade", new(1.5f, 0.5f), blades =>
        new DurendalProjectile { proj = blades, radius = 0.95f, shotSpeed = 5, rotateToDirection = false, rotationRate = -150 });

    // On the spells' layer, which shields do not stop: a wave this wide could never slip between them.
    public static readonly Template LightWave = Shot("light_wave", new(0.5f, 1.5f), look =>
    {
        var growth = new DamageGrowth { scaleRate = 1, fromDamage = 0.8f, toDamage = 1.2f };
        var wave = new SplashScalingProjectile { shotSpeed = 14, piercing = 0.7f, growth = growth };
        // The splash takes its layer here and the root takes its own from Shot's last argument, so
        // both must name the same layer to keep the wave and its splash together.
        look.Parent!.Splash(wave, Layer.SPELL, radius: 0.8f, effect: null, new ProjectileSplashKnockback { knockback = 0.05f });
        return wave;
    }, new Clip(0.9f).Scale(Figure.Root, (0, 0.5f), (0.2f, 0.9f, Ease.Out), (1, 1.15f)), Layer.SPELL);

    public static readonly Template FireArrow = Shot("fire_arrow", new(0.75f, 0.3f), _ =>
        new IncendiaryProjectile { warhead = new(Flames, CriticalFlames), shotSpeed = 20, piercing = 0.5f, explosionDamage = 0.3f }, Waver);

    /// <param name="make">Makes the projectile, given the child that shows it.</param>
    private static Template Shot(
        string name, Vector2 size, Func<SceneObject, Projectile> make, Clip? clip = null,
        Layer layer = Layer.PROJECTILE) => new(name, root =>
    {
        root.Layer = (int)layer;
        Art art = $"projectiles/{name}";
        var look = root.Child("Look");
        if (clip is null)
            look.Add(new Sprite(art));
        else
            look.With(new Figure(art), new Animator(clip));
        // The look is complete before make runs, so factories can fetch its drawable. make also
        // returns before Arm starts, so a box, hitEffect or trackProjectileAcc set by a factory
        // would be overwritten.
        Arm(root, make(look), size);
    });

    private static Template Blades(string name, Vector2 size, Func<SceneObject[], Projectile> make) => new(name, root =>
    {
        root.Layer = (int)Layer.PROJECTILE;
        // Collected into an array because Select is lazy: the blades are walked again below, and a
        // second pass over the query would add sixteen more children. The names count from 1,
        // though the array counts from 0.
        SceneObject[] blades = [.. Enumerable.Range(1, MostBlades).Select(number => root.Child($"Blade {number}"))];
        var cluster = Arm(root, make(blades), size);
        // The root's box is switched off so that hits go through the blades' own boxes; each names
        // the cluster as receiver, which ties the many boxes to one projectile. The box still
        // exists, so projectile.box is not left null.
        cluster.box.Enabled = false;
        foreach (var blade in blades)
            blade.With(new Sprite($"projectiles/{name}"), new BoxCollider { size = size, receiver = cluster }).Layer = root.Layer;
    });

    private static Projectile Arm(SceneObject root, Projectile projectile, Vector2 size)
    {
        root.With(projectile, new Body());
        projectile.box = root.Add(new BoxCollider { size = size });
        projectile.trackProjectileAcc = true;
        projectile.hitEffect = HitEffects.Hit;
        return projectile;
    }
}
