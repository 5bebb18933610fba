/*
 * Builds the projectiles that heroes throw and fire, along with the bursts they leave behind. Shot
 * covers the plain ones and Splashing those that burst over a radius; both go through Dress, which
 * gives the root its layer, body, collider, projectile and figure. A template's name is also the
 * name of its picture under "projectiles/", so renaming one means renaming the art. Blade calls
 * Dress itself, as its projectile needs parts of its own root, and Beam builds a child of the
 * shooter instead of a template. HeroTemplates gives the results to the shooters.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>What the heroes throw and fire.</summary>
internal static class HeroShots
{
    /// <summary>
    /// How long a burst stays before it is despawned by time, whatever its clip does, so the clips
    /// used in Splashing should fit within it.
    /// </summary>
    private const float SplashSeconds = 0.9f;

    /// <summary>
    /// "Appear" has no state to follow it, so the blade stays until "Exit" is triggered. Only that
    /// clip raises Finished, the event AnimAutoDestroy names, so the blade must pass through it to
    /// end by animation.
    /// </summary>
    private static readonly AnimationGraph BladeLife = new AnimationGraph()
        .State("Appear", new Clip(0.4f).Scale(Figure.Root, (0, 0), (0.5f, 1, Ease.Out)).MoveX(Figure.Root, 0, 46, 0))
        .Triggered("Exit", new Clip(0.25f).Fade(Figure.Root, 1, 0).ScaleY(Figure.Root, 1, 0.2f).Raise(1, AnimAutoDestroy.Finished));

    public static readonly Template Stone = Shot("pip_stone", () => new Projectile { shotSpeed = 17 });
    public static readonly Template Quill = Shot("bramble_quill", () => new Projectile { shotSpeed = 18 });
    public static readonly Template Harpoon = Shot("tobin_harpoon", () => new Projectile { piercing = 2 / 3f });
    public static readonly Template Snowball =
        Shot("nuka_snowball", () => new FreezeProjectile { freeze = Halt(SlowEffect.SlowType.Freeze) });
    public static readonly Template Axe = Shot("hilde_axe", () => new CleaveProjectile { shotSpeed = 13, rotationRate = -900 }, size: 0.5f);
    public static readonly Template RuneAxe =
        Shot("hilde_rune_axe", () => new CleaveProjectile { shotSpeed = 13, rotationRate = -900 }, size: 0.7f);
    public static readonly Template Bee = Shot("maple_bee", () => new KillSpawnProjectile { shotSpeed = 12 });
    public static readonly Template Tea = Shot("kettle_tea", () => new Projectile { shotSpeed = 16 });
    public static readonly Template Steam =
        Shot("kettle_steam", () => new ThawProjectile { piercing = 0.6f, thawColor = SpellEffects.Ice });
    public static readonly Template Leaf = Shot("rowan_leaf", () => new Projectile());
    public static readonly Template EmberLeaf =
        Shot("rowan_ember_leaf", () => new ScalingProjectile { growth = new() { scaleRate = 1.2f } });
    public static readonly Template Bullet = Shot("tansy_bullet", () => new Projectile { shotSpeed = 26 });
    public static readonly Template Carrot = Shot("tansy_carrot", () => new Projectile { shotSpeed = 22, piercing = 0.7f });
    public static readonly Template Rock = Shot("cairn_rock", () => new Projectile { shotSpeed = 12, rotationRate = -400 }, size: 0.4f);
    public static readonly Template Slash = Shot("leofric_slash", () => new Projectile { piercing = 0.8f }, size: 1.1f);
    public static readonly Template DawnSlash = Shot("leofric_dawn_slash", () => new Projectile { piercing = 1 }, size: 1.7f);

    /// <summary>
    /// The response ignores the shot that it is offered; Flame shows why it is passed at all.
    /// </summary>
    public static readonly Template Pie = Splashing(
        "marta_pie", "effects/pie_splat", "impacts/splash", radius: 1,
        () => new SplashProjectile { shotSpeed = 12, rotationRate = -420 },
        _ => [new ProjectileSplashDamage { damageColor = Palette.Pink }]);

    /// <summary>
    /// A net lies where it fell, so it lingers: it plays Snare instead of Pop and is not turned at
    /// random.
    /// </summary>
    public static readonly Template Net = Splashing(
        "tobin_net", "effects/net_drop", "heroes/tobin_net", radius: 1.2f,
        () => new SplashProjectile { shotSpeed = 12, rotationRate = -300 },
        _ => [new ProjectileSplashFreeze { freeze = Halt(SlowEffect.SlowType.Stun) }],
        lingers: true);

    /// <summary>
    /// The burn has to know its own projectile, which exists only once the root is being built.
    /// That is why responses come from a function and not from a ready array.
    /// </summary>
    public static readonly Template Flame = Splashing(
        "wick_flame", "effects/wick_flare", "impacts/fire", radius: 0.9f,
        () => new SplashProjectile { shotSpeed = 12 },
        shot => [new ProjectileSplashBurn { projectile = shot, burn = SpellEffects.Burn }]);

    public static readonly Template Bubble = Splashing(
        "puddle_bubble", "effects/bubble_pop", "impacts/bubble", radius: 1.1f,
        () => new SplashProjectile { shotSpeed = 11 },
        _ => [new ProjectileSplashSlow { slow = new SlowEffect(SlowEffect.SlowType.Slow, 0, 2) }]);

    public static readonly Template Boulder = Splashing(
        "cairn_boulder", "effects/boulder_crash", "impacts/blunt", radius: 1.4f,
        () => new SplashScalingProjectile { shotSpeed = 10, rotationRate = -500, growth = new() { scaleRate = 0.7f, toDamage = 1.5f } },
        _ => [new ProjectileSplashDamage(), new ProjectileSplashKnockback()]);

    /// <summary>
    /// One warhead is shared by all rockets, so do not change it for a single shot.
    /// </summary>
    private static readonly Warhead Fireworks = new(Firework("firework", radius: 1.1f), Firework("firework_grand", radius: 1.35f));

    public static readonly Template Rocket = Shot("grizzle_rocket", () => new IncendiaryProjectile { shotSpeed = 13, warhead = Fireworks });

    /// <summary>
    /// The animator and the sound are added while the projectile's fields are being filled, and so
    /// before Dress runs. That lets the projectile hold references to components on its own root.
    /// </summary>
    public static readonly Template Blade = new("sabre_blade", root => Dress(root, 0.4f, new EldenProjectile
    {
        anim = root.With(new AnimAutoDestroy()).Add(new Animator(BladeLife)),
        hitAudio = root.Add(new AudioSourceClip { audioClip = "impacts/blade", volume = 0.5f }),
        z = -1,
        lifetime = 3,
        shotSpeed = 13,
        piercing = 0.85f,
    }));

    /// <summary>A beam is no template: it belongs to its shooter, which turns it.</summary>
    public static BeamProjectile Beam(SceneObject shooter)
    {
        // Half the length as offset makes the box start at the shooter and reach 17 units ahead,
        // so that turning the shooter swings the beam about its near end.
        var beam = shooter.Child("Beam").With(new BoxCollider { size = new Vector2(17, 0.55f), offset = new Vector2(8.5f, 0) });
        beam.Layer = (int)Layer.PROJECTILE;
        var look = beam.Child("Look").With(new Figure("projectiles/lumen_beam"), new Animator(SpellClips.Shine));
        // Only the height changes, so the beam opens and closes in thickness at full length.
        // Neither script starts on activation; they are handed to the projectile as onAppear and
        // onDisappear.
        ScaleScript Widen(float from, float to) => look.Add(
            new ScaleScript { onActivate = false, timeScale = true, time = 0.12f, fromScale = new(1, from), toScale = new(1, to) });
        return beam.Add(new BeamProjectile { onAppear = Widen(0, 1), onDisappear = Widen(1, 0), dmgColor = SpellEffects.Light });
    }

    private static SlowEffect Halt(SlowEffect.SlowType type) => new(type, 1, 0);

    /// <summary>
    /// The projectile comes from a function so that each root built gets its own, never one shared
    /// between shots.
    /// </summary>
    private static Template Shot(string name, Func<Projectile> create, float size = 0.3f) => new(name, root => Dress(root, size, create()));

    private static void Dress(SceneObject root, float size, Projectile projectile)
    {
        root.Layer = (int)Layer.PROJECTILE;
        projectile.hitEffect = HitEffects.Hit;
        // The width stops at 0.6 while the height follows the size: a stone of 0.3 gets 0.3 by
        // 0.3, but the dawn slash of 1.7 gets 0.6 by 1.7. A tall slash thus does not reach far
        // ahead of itself.
        root.With(new Body(), new BoxCollider { size = new Vector2(Math.Min(size, 0.6f), size) }, projectile);
        root.Add(new Figure($"projectiles/{root.Name}"));
    }

    /// <summary>
    /// Makes two templates, the shot and the burst that it leaves. The radius sets only the area
    /// passed to Splash; the burst is drawn at its own size, so art and radius must be matched by
    /// hand.
    /// </summary>
    private static Template Splashing(
        string name, Art burst, Sound sound, float radius,
        Func<SplashProjectile> create, Func<SplashProjectile, ProjectileSplashResponse[]> respond, bool lingers = false)
    {
        // Made once, outside the shot's builder, so that all shots of a kind share one burst
        // template.
        var effect = new Template($"{name} splash", root =>
        {
            root.With(new PooledObjectTimedDestroy { timeBeforeDespawn = SplashSeconds })
                .With(new AudioSource { clip = sound }, new AudioSourceOnActivate())
                .Look(burst, lingers ? SpellClips.Snare : SpellClips.Pop);
            if (!lingers)
                root.Add<RandomRotationOnActivate>();
        });
        return new Template(name, root =>
        {
            // The same shot goes to Dress, Splash and the responses, so create may be called only
            // once here.
            var shot = create();
            Dress(root, 0.4f, shot);
            root.Splash(shot, Layer.SPELL, radius, effect, respond(shot));
        });
    }

    /// <summary>
    /// Explosion for the rocket's warhead: a damage area that lives exactly as long as Pop, so it
    /// stops hurting when the picture is done.
    /// </summary>
    private static Template Firework(string name, float radius) => new(name, root =>
    {
        var trigger = root.Add(new ProjectileDamageTrigger { damageColor = SpellEffects.Fire });
        root.Lives(SpellClips.Pop.Seconds).Area(trigger, EffectParts.Circle(radius)).Landing("impacts/fire");
        root.Look($"effects/{name}", SpellClips.Pop);
    });
}
