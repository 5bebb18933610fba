namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>Sparkles that rise through its box for ever. Each follows from the time alone, so the game's generator is left be.</summary>
public sealed class RisingMotes : Component
{
    private const float Spread = 0.618f;

    public required Image[] motes;
    public Color color = Palette.Gold;

    /// <summary>How long the slowest takes from the foot of the box to its top.</summary>
    public float seconds = 5;

    protected override void OnFrame()
    {
        var box = Get<Box>();
        if (!box.IsShown)
            return;

        for (int i = 0; i < motes.Length; i++)
        {
            float height = (float)((Clock.RealTime / seconds * (1 + i % 4 * 0.2) + i * 0.37) % 1);
            float across = i * Spread % 1 + 0.03f * MathF.Sin(height * 9 + i);
            motes[i].Box.AnchoredPosition = (new Vector2(across, height) - new Vector2(0.5f)) * box.Size;
            motes[i].color = Color.Lerp(color, Color.White, i % 2 * 0.7f).WithAlpha(MathF.Sin(height * MathF.PI));
        }
    }
}
