/*
 * Assembles the player's weapons, one template per catalogue entry, by calling Weapon for each row
 * of All. A row names the grip, the sound and the shot, and may swap in its own shooter or
 * controller, dress the held model or add a floating companion. When a template is built, its root
 * gets a shooter, the arm visuals and a controller in that order, and the controller's volley
 * event is then bound to the visuals.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>The 24 weapons, under the names that the weapon catalogue gives as their shooter templates.</summary>
public static class WeaponTemplates
{
    private static readonly Template SigilCursor = new("Sigil Cursor", root =>
        root.With(new Sprite("effects/sigil_cursor"), new RotateCycle { rotationSpeed = -60 }, new FollowCursor()));

    /// <summary>
    /// The root bobs while the child turns toward the cursor, so the two movements act on separate
    /// objects and the turn does not swing the wisp's offset.
    /// </summary>
    private static readonly Template Familiar = new("Familiar", root =>
    {
        var wisp = root.With(new Bobber { bobRate = 3, bobScale = 0.07f }).Child("Wisp", new(-0.2f, 0.3f, 0));
        wisp.With(new Sprite("projectiles/wisp"), new RotateToCursor()).LocalScale = new(0.9f);
    });

    /// <summary>
    /// SigilCursor and Familiar are read while this list initialises, so they must stay declared
    /// above it; below it they would still be null, and their weapons would silently have no
    /// floating companion.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Weapon("ashwood_bow", Grip.Bow, "bow", WeaponShots.Arrow),
        Weapon("throwing_knives", Grip.Thrown, "throw", WeaponShots.Knife),
        Weapon("hunters_crossbow", Grip.Gun, "crossbow", WeaponShots.Bolt, () => new Shooter { projectileAngle = 2 }),
        Weapon("shepherds_sling", Grip.Thrown with { Angle = -20, Scale = 0.7f }, "sling", WeaponShots.Stone),
        Weapon("woodsmans_hatchet", Grip.Thrown, "heavy_throw", WeaponShots.Hatchet),
        Weapon("apprentice_wand", Grip.Wand, "magic", WeaponShots.Star, () => new RandomPositionShooter()),
        Weapon("militia_pitchfork", Grip.Level, "heavy_throw", WeaponShots.Pitchfork, () => new SingleShooter()),

        Weapon("witchs_broom", Grip.ThrownAway, "flutter", WeaponShots.Broom, () => new SingleShooter(), FiredOnce),
        Weapon("powder_bombs", Grip.Bulky, "throw", WeaponShots.Bomb),
        Weapon("wisp_staff", Grip.Wand, "magic", WeaponShots.Wisp, () => new Shooter { projectileAngle = 12 }, floating: Familiar),
        Weapon("farsight_longbow", Grip.Bow, "bow", WeaponShots.LongArrow, () => new Shooter { projectileAngle = 2.5f }),
        Weapon("blunderbuss", Grip.Gun, "gun", WeaponShots.Pellet, () => new KillSpawnShooter { projectileAngle = 3.5f }),
        Weapon("icebreaker", Grip.HeavyGun, "crossbow", WeaponShots.Harpoon),
        Weapon("bog_flask", Grip.Bulky, "throw", WeaponShots.Flask),

        Weapon("clockwork_repeater", Grip.HeavyGun, "repeater", WeaponShots.Bullet,
            () => new Shooter { projectileAngle = 2.5f }, WindingUp, HeatingUp),
        Weapon("dragonmaw_cannon", Grip.HeavyGun, "cannon", WeaponShots.Shell),
        Weapon("reapers_scythe", Grip.Thrown, "heavy_throw", WeaponShots.Scythe),
        Weapon("starfall_tome", Grip.Book, "chime", WeaponShots.Sigil, () => new MagicShooter { depth = -1 }, floating: SigilCursor),
        Weapon("dancing_sabres", Grip.ThrownAway, "blade", WeaponShots.Sabres,
            () => new SingleShooter { projectileCount = true }, FiredOnce),
        Weapon("moth_lantern", Grip.Wand, "flutter", WeaponShots.Moth, () => new Shooter { projectileAngle = 24 }),

        Weapon("mjolnir", Grip.Level with { Scale = 0.8f }, "thunder", WeaponShots.Hammer,
            () => new MjolnirShooter { projectileAngle = 0.6f }),
        Weapon("durendal", Grip.Sword, "blade", WeaponShots.HolyRing, () => new SingleShooter { projectileCount = true }, FiredOnce),
        Weapon("excalibur", Grip.Sword, "holy_slash", WeaponShots.LightWave, () => new SingleShooter { knockbackMultiplier = 0.05f }),
        Weapon("phoenix_bow", Grip.Bow with { Scale = 0.9f }, "fire_bow", WeaponShots.FireArrow),
    ];

    private static PlayerController FiredOnce(Shooter shooter) => new SingleProjPlayerController { shooter = shooter };

    private static PlayerController WindingUp(Shooter shooter) =>
        new RampUpPlayerController { shooter = shooter, initialAgility = 0.8f, initialDamage = 0.6f, endDamage = 1 };

    /// <summary>
    /// Weapon hands this to the grip as dress, so the glow hangs on the held model and not on the
    /// weapon's root. The sprite starts fully transparent, so nothing shows until its colour is
    /// moved toward the target.
    /// </summary>
    private static void HeatingUp(SceneObject held)
    {
        var glow = held.Child("Heat", new(0.62f, 0.14f, -0.0002f));
        var sprite = glow.Add(new Sprite("effects/heat") { additive = true, color = Color.White.WithAlpha(0) });
        glow.Add(new RampUpSpriteColor { sprite = sprite, targetColor = new(1, 0.55f, 0.4f) });
    }

    /// <summary>
    /// The optional factories for shooter and controller run inside the template's lambda, so each
    /// weapon built gets its own pair; leaving them out gives the plain classes.
    /// </summary>
    private static Template Weapon(
        string name,
        Grip grip,
        string sound,
        Template shot,
        Func<Shooter>? newShooter = null,
        Func<Shooter, PlayerController>? newController = null,
        Action<SceneObject>? dress = null,
        Template? floating = null)
    {
        // Made once, outside the lambda, so that every build of this weapon shares one held
        // template.
        var held = grip.Holding($"weapons/{name}", dress);
        return new($"weapons/{name}", root =>
        {
            var shooter = root.Add(newShooter?.Invoke() ?? new Shooter());
            // Set after the factory has run, so a row's shooter factory need not, and cannot,
            // choose the shot.
            shooter.projectileTemplate = shot;

            // Only one arm gets the held template: the left for a bow, the right for the rest. The
            // test is on Pose, so a grip that a row rescales, such as the Phoenix bow's, keeps its
            // arm.
            bool isBow = grip.Pose == PlayerAnim.AnimType.Bow;
            var look = root.Add(new PlayerAnimWeapon
            {
                lArmTemplate = isBow ? held : null,
                rArmTemplate = isBow ? null : held,
                floatingTemplate = floating,
            });

            var controller = root.Add(newController?.Invoke(shooter) ?? new PlayerController { shooter = shooter });
            controller.animType = grip.Pose;
            controller.audioSource = root.Add(new AudioSourceRandomClip { audioClip = new($"weapons/{sound}"), cooldown = 0.08f });
            controller.onVolley.Bind(look.OnVolley);
        });
    }
}
