/*
 * Assembles each hero from a name, an animation graph and a function that arms its hand. Hero
 * builds the figure, looks up the catalogue entry, starts the idle motion, places a hand at the
 * muzzle and lets the function add shooters there and return the controller. Fires, Casts and
 * Splashes are the ways to add a shooter. The graph and the controller must suit each other:
 * Gunplay has the "Frenzy" state for CherryController, and Beam has the begin and end triggers
 * that a lasting beam needs. Preview borrows only the graph.
 */
using static Ashvale.Game.Scenes.Templates.HeroAttacks;
using static Ashvale.Game.Scenes.Templates.HeroClips;
using static Ashvale.Game.Scenes.Templates.HeroShots;

namespace Ashvale.Game.Scenes.Templates;

/// <summary>The heroes as they stand on the wall: a figure, a controller and the shooters that it fires.</summary>
public static class HeroTemplates
{
    private const float Scale = 0.88f;
    /// <summary>
    /// These ids go to the controllers of kettle, rowan and leofric, which have a second shooter
    /// for a condition. They are plain numbers, so the compiler will not notice if the catalogue's
    /// ids change.
    /// </summary>
    private const int Nuka = 6;
    private const int FarsightLongbow = 10;
    private const int Excalibur = 22;

    /// <summary>Named as the catalogue names them.</summary>
    public static readonly Template[] All =
    [
        Hero("pip", Throw, hand => new() { shooter = hand.Fires(Stone) }),
        Hero("marta", Throw, hand => new() { shooter = hand.Splashes(Pie, new SplashDamageShooterComponent()) }),
        Hero("bramble", Throw, hand => new() { shooter = hand.Fires(Quill) }),
        Hero("tobin", Hurl, hand => new AlternateShooterController
        {
            shooter = hand.Fires(Harpoon),
            alternateShooter = hand.Splashes(Net, new SplashFreezeShooterComponent()),
        }),
        Hero("wick", Throw, hand => new() { shooter = hand.Splashes(Flame, new SplashBurnShooterComponent { burn = SpellEffects.Burn }) }),
        Hero("puddle", Shoot, hand => new() { shooter = hand.Splashes(Bubble, new SplashSlowShooterComponent()) }),

        Hero("nuka", Throw, hand => new() { shooter = hand.Fires<FreezeShooter>(Snowball) }),
        Hero("grizzle", Shoot, hand => new() { shooter = hand.Fires<IncendiaryShooter>(Rocket) }),
        Hero("hilde", Throw, hand => new PaulController { shooter = hand.Fires(Axe), alternateShooter = hand.Fires(RuneAxe) }),
        Hero("maple", Shoot, hand => new ProjPerEnemyController { shooter = hand.Fires<KillSpawnShooter>(Bee) }),
        Hero("kettle", Shoot, hand => new HeroConditionController
        {
            heroID = Nuka,
            shooter = hand.Fires(Tea),
            conditionalShooter = hand.Fires(Steam),
        }),
        Hero("rowan", Throw, hand => new WeaponConditionController
        {
            weaponID = FarsightLongbow,
            shooter = hand.Fires<EleanorShooter>(Leaf),
            conditionalShooter = hand.Fires<EleanorShooter>(EmberLeaf),
        }),

        Hero("zephyra", Swing, hand => new() { shooter = hand.Fires<ElaineShooter>(FanWind) }),
        Hero("tansy", Gunplay, hand => new CherryController
        {
            shooter = hand.Fires(Bullet),
            frenzyShooter = hand.Fires<RandomPositionShooter>(Carrot),
            frenzyRandomPosMin = new Vector2(0, -3),
            frenzyRandomPosMax = new Vector2(7, 2.6f),
        }),
        Hero("lumen", HeroClips.Beam, hand =>
        {
            // One component fills both roles of the controller, so firing and beam handling act on
            // the same object. The beam is made under the hand and moves with it. HeroShots is
            // written out because HeroClips has a Beam too.
            var lens = hand.Add(new BeamShooter { beam = HeroShots.Beam(hand), turnRate = 5 });
            return new DashAIController { shooter = lens, beam = lens };
        }),
        Hero("cairn", Throw, hand => new RampUpAIController
        {
            shooter = hand.Fires(Rock),
            rampedShooter = hand.Splashes(Boulder, new SplashDamageShooterComponent(), new SplashKnockbackShooterComponent()),
        }),
        Hero("thrum", Swing, hand => new() { shooter = hand.Fires<EstherShooter>(Arc) }),
        Hero("strix", Stargaze, hand => new MaximusAIController
        {
            shooter = hand.Fires<TargetedSpellShooter>(Star),
            min = new Vector2(-5, -3),
            max = new Vector2(7.5f, 2.4f),
        }),

        Hero("vesper", Haunt, hand => new LilibethAIController { shooter = hand.Fires<LilithShooter>(Toll) }),
        Hero("hrim", Cast, hand => new() { shooter = hand.Casts<DewittShooter>(Winter, EffectParts.FieldCenter) }),
        Hero("sabre", Swing, hand => new() { shooter = hand.Add(new EldenShooter { projectileTemplate = Blade, projectileAngle = 9 }) }),
        Hero("morwen", Cast, hand => new LilithAIController
        {
            shooter = hand.Fires<LilithShooter>(BatBite),
            criticalShooter = hand.Fires<LilithShooter>(Feast),
        }),
        Hero("aldous", Cast, hand => new ProbabilityShooterController
        {
            shooter = hand.Casts<MerlinShooter>(Sun, new Vector2(-1.5f, -0.4f)),
            conditionalShooter = hand.Casts<DarkMerlinShooter>(Eclipse, EffectParts.FieldCenter),
            conditionalAudioSource = hand.Add(new AudioSourceClip { audioClip = "heroes/aldous_dark" }),
        }),
        Hero("leofric", Swordplay, hand => new ArthurController
        {
            weaponID = Excalibur,
            shooter = hand.Fires(Slash),
            conditionalShooter = hand.Fires(DawnSlash),
        }),
    ];

    /// <summary>A hero that only stands and breathes, on real time, for a <see cref="FigureView"/>.</summary>
    public static SceneObject Preview(HeroContent hero)
    {
        // Reads the graph from the finished prototype, so a preview moves just as the hero on the
        // wall does. No controller or shooter is added, hence nothing triggers an attack.
        var moves = NamedTemplates.Get(hero.template).Prototype.Get<Animator>().Graph;
        return new SceneObject(hero.heroName).With(new Figure($"heroes/{hero.template}"), new Animator(moves) { gameTime = false });
    }

    /// <summary>
    /// The name serves four ends: the template, the picture, the sound and the key to the
    /// catalogue. All of them must agree.
    /// </summary>
    private static Template Hero(string name, AnimationGraph moves, Func<SceneObject, AIController> arm) => new(name, root =>
    {
        var figure = root.Child("Look").Add(new Figure($"heroes/{name}"));
        // Scales the "Look" child alone, so the root and the hand beside it keep their own scale
        // and shooters are not shrunk with the picture.
        figure.Owner.LocalScale = new Vector2(Scale);
        // Single throws if no entry or more than one has this template name, so the catalogue must
        // be loaded before a hero is built.
        var content = GameDirectory.hero.node.Single(hero => hero.template == name);

        // Each begins at its own point of the idle clip, or the whole wall would blink as one.
        root.Add(new Animator(moves)).Play("Idle", content.id * 0.37f % 1);

        // The hand sits at the figure's muzzle, so moving that point in the art moves where shots
        // start. The function runs first and fills the hand; only then is the controller that it
        // returns added to the root.
        var controller = root.Add(arm(root.Child("Hand", figure.PositionOf("muzzle").WithZ(-1))));
        // Set after Add has returned, so code that runs during Add cannot count on the content or
        // the sound.
        controller.heroContent = content;
        controller.audioSource = root.Add(new AudioSourceClip { audioClip = $"heroes/{name}" });
    });

    /// <summary>
    /// Lets a hero with a plain Shooter leave out the type argument.
    /// </summary>
    private static Shooter Fires(this SceneObject hand, Template shot) => hand.Fires<Shooter>(shot);

    /// <summary>
    /// Each call adds another shooter to the same hand. Hilde, for one, ends up with two, and her
    /// controller holds a reference to each.
    /// </summary>
    private static T Fires<T>(this SceneObject hand, Template shot) where T : Shooter, new() =>
        hand.Add(new T { projectileTemplate = shot });

    /// <summary>
    /// The target is a fixed point chosen here, not an enemy. The FixedTargetSpellShooter is added
    /// before the shooter itself.
    /// </summary>
    private static T Casts<T>(this SceneObject hand, Template spell, Vector2 place) where T : FixedTargetShooter, new() =>
        hand.With(new FixedTargetSpellShooter()).Add(new T { projectileTemplate = spell, target = place.WithZ() });

    /// <summary>
    /// The effects are both added to the hand and listed in the shooter, so one array serves for
    /// both. Cairn's boulder passes two, damage and knockback, in step with the two responses on
    /// its projectile.
    /// </summary>
    private static SplashShooter Splashes(this SceneObject hand, Template shot, params SplashShooterComponent[] effects) =>
        hand.With(effects).Add(new SplashShooter { projectileTemplate = shot, splashShooter = effects });
}
