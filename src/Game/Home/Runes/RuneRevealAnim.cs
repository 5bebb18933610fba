namespace Ashvale.Game.Home.Runes;

/// <summary>Shows one new rune.</summary>
public class RuneRevealAnim : RuneRevealBase
{
    public required MultiRuneRevealAnimNode rune;

    public void SetRune(RuneContent content, RuneData data) => rune.SetRune(content, data);

    protected override IEnumerable<MultiRuneRevealAnimNode> Shown => [rune];
}

/// <summary>Shows several new runes, one just after the other.</summary>
public class MultiRuneRevealAnim : RuneRevealBase
{
    public required MultiRuneRevealAnimNode[] runeAnim;
    private int count;

    protected override IEnumerable<MultiRuneRevealAnimNode> Shown => runeAnim.Take(count);

    public void SetRuneCount(int count)
    {
        this.count = count;
        for (int i = 0; i < runeAnim.Length; i++)
            runeAnim[i].Owner.Active = i < count;
    }

    /// <summary>A rune beyond the last place on the overlay is not shown.</summary>
    public void SetRune(int index, RuneContent content, RuneData data) => runeAnim.ElementAtOrDefault(index)?.SetRune(content, data);
}

/// <summary>A flash, and runes that spring up in the light of the best one's quality.</summary>
public abstract class RuneRevealBase : UnlockAnim
{
    public required LerpComponent lerp;
    public required Graphic flashImage;
    public required RevealStage stage;
    public float delayBetweenRunes = 0.1f;
    public Sound? sound = "rewards/rune_reveal";

    /// <summary>By quality.</summary>
    public Color[] light = [Palette.Violet, Palette.Blue, Palette.Gold];

    protected abstract IEnumerable<MultiRuneRevealAnimNode> Shown { get; }

    public void OnRuneRevealAnimBegin()
    {
        foreach (var node in Shown)
            node.Hide();
        flashImage.Enabled = stage.Owner.Active = false;
        lerp.SetLerpBegin();
    }

    public override void BeginAnim()
    {
        foreach (var (index, node) in Shown.Index())
            node.Show(index * delayBetweenRunes);
        flashImage.Enabled = true;
        stage.Play(light[Shown.Select(node => node.Quality).DefaultIfEmpty().Max()]);
        lerp.OnLerp();
        sound?.Play();
    }
}
