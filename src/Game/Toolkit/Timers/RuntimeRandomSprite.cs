namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Gives a sprite one of several pictures when it starts.</summary>
public class RuntimeRandomSprite : Component
{
    public required Sprite spriteRenderer;
    public List<Art> sprite = [];

    public static Art? GetSprite(IReadOnlyList<Art> list) => list.Count > 0 ? Rng.Pick(list) : null;

    protected override void OnStart() => spriteRenderer.Art = GetSprite(sprite);
}
