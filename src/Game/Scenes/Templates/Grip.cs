namespace Ashvale.Game.Scenes.Templates;

/// <summary>How a weapon is held: the pose that it asks for, and how it moves in the hand when it is fired.</summary>
/// <param name="Angle">Degrees by which it is turned from the line of the arm.</param>
/// <param name="Offset">Where it sits from the hand, so that something bulky does not hide the face.</param>
public sealed record Grip(PlayerAnim.AnimType Pose, AnimationGraph Moves, float Angle = 0, float Scale = 0.85f, Vector2 Offset = default)
{
    private static readonly Clip Still = new(1);

    /// <summary>The string snaps forward, and the next arrow is held ready for a while.</summary>
    public static readonly Grip Bow = new(PlayerAnim.AnimType.Bow, Scale: 1, Moves: OnFire(new Clip(1.1f)
        .Hide("string", 0.07f).Show("drawn", 0.07f).Show("arrow", 0.07f)
        .ScaleX("drawn", (0.07f, 0.7f), (0.18f, 1)).MoveX("arrow", (0.07f, 9), (0.18f, 0))
        .ScaleY("body", (0, 1.08f), (0.07f, 1), (0.18f, 0.96f))));

    public static readonly Grip Gun = new(PlayerAnim.AnimType.RBow, OnFire(new Clip(0.22f)
        .Show("flash", 0, 0.3f).MoveX("body", (0, -6), (1, 0)).Rotate("body", (0, 0), (0.2f, 9, Ease.Out), (1, 0))));

    public static readonly Grip HeavyGun = Gun with { Offset = new(0.1f, -0.13f) };

    public static readonly Grip Wand = new(PlayerAnim.AnimType.RBow, Angle: 6, Offset: new(0.04f, -0.03f), Moves: OnFire(new Clip(0.3f)
        .Show("flash", 0, 0.7f).Scale("flash", (0, 1.2f), (0.7f, 0)).Rotate("body", (0, 0), (0.2f, -20, Ease.Out), (1, 0))));

    public static readonly Grip Book = Wand with { Scale = 0.7f, Offset = new(0.14f, -0.1f) };

    public static readonly Grip Sword = new(PlayerAnim.AnimType.RBow, Angle: 18, Moves: OnFire(new Clip(0.3f)
        .Show("flash", 0, 0.5f).Rotate("body", (0, 40), (0.35f, -65, Ease.Out), (1, 0))));

    public static readonly Grip Thrown = new(PlayerAnim.AnimType.Default, AnimationGraph.Of(Still), Angle: 70);

    /// <summary>Held level, like a spear.</summary>
    public static readonly Grip Level = Thrown with { Angle = 40 };

    public static readonly Grip Bulky = Level with { Offset = new(0.1f, 0) };

    /// <summary>The weapon itself is the projectile, so it does not come back to the hand.</summary>
    public static readonly Grip ThrownAway = Level with
    {
        Moves = new AnimationGraph().State("Rest", Still).Triggered("Fire", new Clip(1).Hide(Figure.Root), blend: 0),
    };

    public Template Holding(Art art, Action<SceneObject>? dress = null) => new(art.Name, root =>
    {
        (root.LocalPosition, root.LocalRotation, root.LocalScale) = (Offset.WithZ(), Angle, new(Scale));
        root.With(new Figure(art), new Animator(Moves));
        dress?.Invoke(root);
    });

    private static AnimationGraph OnFire(Clip clip) =>
        new AnimationGraph().State("Rest", Still).Triggered("Fire", clip, then: "Rest", blend: 0);
}
