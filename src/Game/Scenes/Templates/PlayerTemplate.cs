/*
 * Builds the player as a tree of scene objects and wires up its animation. Build adds the figure
 * and an Animator over the static Moves graph, then has Pose make four sets of arms, of which
 * Dress makes one visible. PlayerAnim receives those sets, the weapon anchors and the timings, and
 * hears that a throw is over through the StabEnd event that the throw clips raise. Moves reads the
 * clips Run, Idle and Aim while it is being initialised, so they must stay declared above it.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>The archer on the wall. Its figure's own arms are hidden; loose ones, which code can aim, take their place.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Serves both as the length of the throw clips and as attackAnimTime, so the body and the arms
    /// are given one duration.
    /// </summary>
    private const float StabSeconds = 0.22f;

    /// <summary>From shoulder to hand, in world units.</summary>
    private const float ArmLength = 21 / Art.PixelsPerUnit;

    private static readonly Vector3 Chest = new(0.04f, 0.5f, 0);
    /// <summary>
    /// Both shoulders are measured from Chest, the origin of each pose, not from the feet.
    /// </summary>
    private static readonly Vector2 BackShoulder = new(0.2f, 0.02f);
    private static readonly Vector2 FrontShoulder = new(-0.09f, 0.03f);

    public static readonly Clip Idle = new Clip(2.4f, loop: true)
        .Squash("torso", 1, 1.03f, 1).MoveY("head", 0, 1.4f, 0).Rotate("head", 0, 1.5f, 0)
        .Rotate("cape", 0, -7, 0).Rotate("feather", 0, 9, 0).MoveY("quiver", 0, 1, 0)
        .Rotate("armFront", 0, 4, 0).Rotate("armBack", 0, 3, 0)
        .ScaleY("eyes", (0.8f, 1), (0.83f, 0.1f), (0.87f, 1));

    private static readonly Clip Run = new Clip(0.36f, loop: true)
        .Rotate("legFront", 38, -38, 38).Rotate("legBack", -38, 38, -38)
        .MoveY("body", 0, 3, 0, 3, 0).Rotate("head", -4, -7, -4).Rotate("cape", -28, -42, -28).Rotate("feather", 14, 26, 14);

    private static readonly Clip Aim = new Clip(0.9f, loop: true)
        .Rotate("legFront", -14).Rotate("legBack", 14).Rotate("head", -4).MoveY("head", -0.5f, 0.5f, -0.5f)
        .Rotate("cape", -10, -19, -10).Rotate("feather", 4, 14, 4).ScaleY("eyes", 0.82f);

    private static readonly Clip Dust = new Clip(0.45f)
        .Scale(Figure.Root, 0.2f, 0.55f).MoveY(Figure.Root, 0, 8).Fade(Figure.Root, 0.9f, 0).Raise(1, AnimAutoDestroy.Finished);

    /// <summary>
    /// Idle and Aim answer to the same trigger, and Bow picks between them: 0 gives Idle, more than
    /// 0 gives Aim. The throws need AttackVariation to be 0, 1, 2 or 3; another number matches none
    /// of them.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Run", Run)
        .State("Idle", Idle, blend: 0.2f).FromAny("Idle", When.Trigger("Idle"), When.Is("Bow", 0))
        .State("Aim", Aim, blend: 0.2f).FromAny("Aim", When.Trigger("Idle"), When.Above("Bow", 0))
        .Throw(0, lean: -9, dip: -1).Throw(1, lean: 5, dip: -3).Throw(2, lean: -5, dip: 0).Throw(3, lean: -12, dip: 4);

    /// <summary>Builds the archer, who runs in from behind the wall to stand at <paramref name="feet"/>.</summary>
    public static PlayerAnim Build(SceneObject scene, Vector2 feet)
    {
        var player = new SceneObject("Player");
        var figure = player.Add(new Figure("player/archer"));
        figure.Part("armFront").Visible = figure.Part("armBack").Visible = false;
        var animator = player.Add(new Animator(Moves));

        // Starts at the same angles as Default Pose. Only this set gets sprites; the other three
        // are bare transforms that hold places and angles.
        var arms = Pose(player, "Arms", left: -25, right: -28);
        var stab = Pose(player, "Stab Pose", left: -60, right: 0);
        // A pivot at the front shoulder, placed between the stab pose and its right arm, so that
        // turning it carries the hand around the shoulder.
        var shoulder = stab.arms.Child("Shoulder", FrontShoulder.WithZ()).With(new ThrowingArm { anim = animator });
        stab.rArm.SetParent(shoulder);

        var character = new PlayerAnim
        {
            anim = animator,
            animArms = arms,
            defaultArms = Pose(player, "Default Pose", left: -25, right: -28),
            bowArms = Pose(player, "Bow Pose", left: 0, right: 0),
            stabArms = stab,
            lArmWeapon = Dress(arms.lArm, "player/arm_back", sleeveDepth: 0.001f, handDepth: -0.002f),
            rArmWeapon = Dress(arms.rArm, "player/arm_front", sleeveDepth: -0.003f, handDepth: -0.005f),
            floatingWeapon = player.Child("Floating Weapon", new(-0.45f, 1.2f, 0)),
            shooterParent = player.Child("Shooter", Chest + new Vector3(0.35f, 0, -1)),
            startPos = (feet - new Vector2(2.2f, 0)).WithZ(),
            endPos = feet.WithZ(),
            bowAnimSpeed = 22,
            unstabAnimSpeed = 16,
            attackAnimTime = StabSeconds,
        };
        animator.Bind(PlayerAnim.StabEnd, character.OnStabAnimEnd);
        KickUpDust(player, scene);
        // Adopted last, so the tree is complete and its events are bound when it joins the scene.
        scene.Adopt(player.With(character, new ZSort()));
        return character;
    }

    /// <summary>Puffs that rise from the archer's heels during the run-in, and stay where they rose.</summary>
    private static void KickUpDust(SceneObject player, SceneObject ground)
    {
        foreach (float moment in new[] { 0.5f, 0.68f, 0.86f })
        {
            // Declared inside the loop, so each lambda below wakes its own puff.
            var puff = player.Child("Dust", new Vector3(-0.25f, 0.1f, 0.01f));
            puff.Active = false;
            puff.With(new Figure("walls/smoke"), new Animator(Dust), new AnimAutoDestroy(), new ReparentOnStart { parent = ground });
            player.Add(new LerpEvent { delay = moment, timeScale = true }).events.Bind(() => puff.Active = true);
        }
    }

    private static AnimationGraph Throw(this AnimationGraph graph, int variation, float lean, float dip)
    {
        // The body first tips the other way by half the lean. With lean -9 it starts at 4.5,
        // reaches -9 at 0.35 of the clip (about 0.08 seconds at normal speed) and is upright again
        // at the end.
        var clip = new Clip(StabSeconds)
            .Rotate("body", (0, -lean / 2), (0.35f, lean), (1, 0)).MoveY("body", 0, dip, 0)
            .Rotate("legFront", 0, -22, 0).Rotate("cape", 0, -26, -6).Rotate("feather", 0, 22, 0)
            .Raise(1, PlayerAnim.StabEnd);
        return graph
            .State($"Throw {variation}", clip, speed: "AttackSpeed", then: "Idle", blend: 0.03f)
            .FromAny($"Throw {variation}", When.Trigger("Attack"), When.Is("AttackVariation", variation));
    }

    private static PlayerAnim.PlayerArms Pose(SceneObject player, string name, float left, float right)
    {
        // An arm's origin is its hand, not its shoulder: the hand lies ArmLength from the shoulder
        // along the angle. At angle 0 it is straight to the right of it.
        var arms = player.Child(name, Chest);
        return new(arms, Arm("Left", BackShoulder, left), Arm("Right", FrontShoulder, right));

        SceneObject Arm(string side, Vector2 shoulder, float angle) => arms.Adopt(
            new SceneObject(side) { LocalPosition = (shoulder + Maths.Direction(angle) * ArmLength).WithZ(), LocalRotation = angle });
    }

    /// <summary>Makes an arm visible and returns the anchor of what it holds, just behind its hand.</summary>
    private static SceneObject Dress(SceneObject arm, Art sleeve, float sleeveDepth, float handDepth)
    {
        // Moving back by ArmLength puts the sleeve at the shoulder. Smaller depths are nearer, so
        // from front to back come right hand -0.005, its weapon -0.004, its sleeve -0.003, left
        // hand -0.002, its weapon -0.001 and its sleeve 0.001.
        arm.Child("Sleeve", new(-ArmLength, 0, sleeveDepth)).Add(new Sprite(sleeve));
        arm.Child("Hand", new(0, 0, handDepth)).Add(new Sprite("player/hand"));
        return arm.Child("Weapon", new(0, 0, handDepth + 0.001f));
    }
}
