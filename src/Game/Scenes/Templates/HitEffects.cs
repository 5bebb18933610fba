namespace Ashvale.Game.Scenes.Templates;

/// <summary>Sparks, splashes, rubble, ice and explosions. All are pooled, and all but the ice return themselves.</summary>
public static class HitEffects
{
    public const int SparkClips = 2;
    public const int SplashClips = 2;
    public const int FreezeClips = 2;

    /// <summary>How far the drawing of an explosion reaches, in world units.</summary>
    private const float DrawnRadius = 1;

    // Longer than the longest frame at the highest game speed, so that an explosion always meets a physics step.
    private static readonly Clip Blast = new Clip(0.45f)
        .Scale("core", (0, 0.3f), (0.25f, 1.1f, Ease.Out), (0.7f, 0, Ease.In)).Spin("core", 25)
        .Scale("smoke", (0, 0.3f), (1, 1.3f, Ease.Out)).Fade("smoke", (0, 0), (0.25f, 0.7f), (0.9f, 0)).MoveY("smoke", 0, 10)
        .Scale("ring", (0, 0.3f), (0.5f, 1.1f, Ease.Out)).Fade("ring", (0.2f, 1), (0.55f, 0))
        .Scale("bits", (0, 0.3f), (1, 1.25f, Ease.Out)).Fade("bits", (0.5f, 1), (0.9f, 0))
        .Fade("glow", (0, 0.7f), (0.6f, 0))
        .Raise(1, AnimAutoDestroy.Finished);

    private static readonly Clip Haze = new Clip(0.45f).Including(Blast).Fade(Figure.Root, 0.65f).Raise(1, AnimAutoDestroy.Finished);

    private static readonly Clip Tumbling = new Clip(0.7f)
        .Spin(Figure.Root, -280).Scale("chips", (0, 0.5f), (1, 1.6f, Ease.Out)).Fade(Figure.Root, (0.7f, 1), (1, 0))
        .Raise(1, AnimAutoDestroy.Finished);

    private static readonly AnimationGraph Bursts = Variants(Burst(0.28f, twist: 25), Burst(0.34f, twist: -40));
    private static readonly AnimationGraph Flicker = AnimationGraph.Of(Burst(0.2f, twist: 30));
    private static readonly AnimationGraph Crystals = Variants(Crystal("left", then: "right"), Crystal("right", then: "left"));

    /// <summary>Where something strikes the wall.</summary>
    public static readonly Template Spark = new("Spark", root => Dress(root, "effects/spark", Bursts));

    /// <summary>Splashes are spawned at a tenth of their scale.</summary>
    public static readonly Template Splash = new("Splash", root => Dress(root, "effects/splash", Bursts, scale: 10));

    /// <summary>Where a shot wounds an enemy.</summary>
    public static readonly Template Hit = new("Hit", root => Dress(root.With(new RandomRotationOnActivate()), "effects/hit", Flicker));

    public static readonly Template Miasma = new("Miasma", root =>
    {
        root.With(new RandomRotationOnActivate(), new RandomDisplacementScript { displacement = 0.3f, rate = 3 });
        Dress(root, "effects/miasma", AnimationGraph.Of(Haze), sound: "weapons/glass");
    });

    /// <summary>A stone that bursts out of the wall as it crumbles.</summary>
    public static readonly Template Rubble = new("Rubble", root => root.With(
        new Figure("effects/rubble"),
        new Animator(Tumbling),
        new AnimAutoDestroy(),
        new RandomRotationOnActivate(),
        new JumpFallScript { velocity = new(1.6f, 3.6f, 0), acceleration = new(0, -15, 0) }));

    public static readonly Template Freeze = new("Freeze", root =>
        root.With(new Figure("effects/freeze") { crowd = true }, new Animator(Crystals), new FosterChild()));

    /// <summary>An explosion whose flash hurts within a radius. Make each template once: all who use it share its pool.</summary>
    public static Template Explosion(Art art, float radius, Color damageColor, Sound? sound = null, bool countsAsHit = false) =>
        new(art.Name, root =>
        {
            var trigger = root.Add(new ProjectileDamageTrigger { damageColor = damageColor, trackProjectileAcc = countsAsHit });
            root.Area(trigger, EffectParts.Circle(radius));
            Dress(root, art, AnimationGraph.Of(Blast), radius / DrawnRadius, sound);
        });

    private static void Dress(SceneObject root, Art art, AnimationGraph graph, float scale = 1, Sound? sound = null)
    {
        root.With(new Animator(graph), new AnimAutoDestroy());
        // A late battle shows hundreds at once, all in a few poses of the same clips: each is drawn as one picture, not its layers.
        root.Child("Look").With(new Figure(art) { order = 1, crowd = true }).LocalScale = new(scale);
        if (sound is not null)
            root.With(new AudioSource { clip = sound }, new AudioSourceOnActivate { volume = 0.6f });
    }

    private static AnimationGraph Variants(Clip first, Clip second) =>
        new AnimationGraph().State("First", first).State("Second", second, blend: 0).From("First", "Second", When.Is("Clip", 1));

    private static Clip Burst(float seconds, float twist) => new Clip(seconds)
        .Scale("core", (0, 0.5f), (0.25f, 1.1f, Ease.Out), (0.85f, 0, Ease.In)).Spin("core", twist)
        .Scale("bits", (0, 0.4f), (1, 1.4f, Ease.Out)).Fade("bits", (0.5f, 1), (1, 0)).Spin("bits", twist / 3)
        .Fade("glow", 0.8f, 0)
        .Raise(1, AnimAutoDestroy.Finished);

    private static Clip Crystal(string first, string then) => new Clip(0.3f)
        .Scale(first, (0, 0), (0.35f, 1.15f, Ease.Out), (0.6f, 1))
        .Scale(then, (0.15f, 0), (0.5f, 1.15f, Ease.Out), (0.75f, 1))
        .Scale("middle", (0.3f, 0), (0.7f, 1, Ease.Out))
        .Scale("glint", (0.5f, 0), (0.8f, 1.4f), (1, 0.8f))
        .Fade("shadow", 0, 1);
}
