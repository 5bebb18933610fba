namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>The light behind whatever is revealed. Each activation sets off a burst and a shower of sparks, and unfolds the rays.</summary>
public class RevealStage : Component
{
    private const float BurstTime = 0.55f;
    private const float SparkTime = 1.1f;
    private const float TurnSpeed = 14;

    // Sparks fan out by the golden angle rather than at random, so that a reveal never moves the game's generator on.
    private const float SparkAngle = 137.5f;

    // They keep to a wide, low band, clear of the words above and below.
    private static readonly Vector2 SparkSpread = new(1.5f, 0.42f);

    public required Image glow;
    public required Image[] rays;
    public required Image burst;
    public required Image[] sparks;

    /// <summary>How far the farthest sparks fly.</summary>
    public float reach = 300;

    public Color color = Palette.Gold;
    private float age;

    /// <summary>Starts over, also when it is already showing.</summary>
    public void Play(Color color)
    {
        this.color = color;
        Owner.Active = false;
        Owner.Active = true;
    }

    protected override void OnActivate() => Show(age = 0);

    protected override void OnFrame() => Show(age += Clock.RealStep);

    private static float EaseOut(float t) => 1 - MathF.Pow(1 - Maths.Clamp01(t), 3);

    private static void Pose(Image image, float scale, Color color) => (image.Owner.LocalScale, image.color) = (new Vector2(scale), color);

    private void Show(float time)
    {
        float opened = EaseOut(time / BurstTime);
        var pale = Color.Lerp(color, Color.White, 0.55f);
        Pose(glow, opened * (1 + 0.05f * MathF.Sin(time * 3)), color.WithAlpha(0.85f));
        Pose(burst, 0.2f + 1.3f * opened, pale.WithAlpha(1 - Maths.Clamp01(time / BurstTime)));
        for (int i = 0; i < rays.Length; i++)
        {
            Pose(rays[i], opened, i % 2 == 0 ? color.WithAlpha(0.6f) : pale.WithAlpha(0.35f));
            rays[i].Owner.LocalRotation = time * (i % 2 == 0 ? -TurnSpeed : TurnSpeed);
        }

        for (int i = 0; i < sparks.Length; i++)
        {
            float distance = reach * Maths.Lerp(0.5f, 1, i * 0.37f % 1) * EaseOut(time / SparkTime);
            float twinkle = 0.5f + 0.5f * MathF.Sin(time * 3.5f + i * 2.1f);
            sparks[i].Box.AnchoredPosition = Maths.Direction(i * SparkAngle + time * 3) * SparkSpread * distance;
            Pose(sparks[i], Maths.Lerp(1.3f, twinkle, time / SparkTime), i % 2 == 0 ? Color.White : pale);
        }
    }
}
