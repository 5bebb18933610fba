/*
 * Previews and carries out the fusion of the runes in two sockets. A change in the sockets leads
 * to OnSocketChange, which shows a result or a refusal and sets the cost; UpdateCost turns that
 * cost into the state of the button. FuseRunes checks everything again, takes the dust, lets
 * RuneUIList change the rune record, empties the sockets and starts the reveal.
 */
namespace Ashvale.Game.Home.Runes;

/// <summary>
/// Fuses two runes of one quality and level into a rune of the next level, for dust: twins into their own kind, any others into a
/// random rune of that quality.
/// </summary>
public class RuneFusion : Component
{
    public const int SOCKET_COUNT = 2;
    private const float IconCycleTime = 0.333f;

    public RuneUIList runeList = null!;
    public required WeaponSocket[] socket;
    public required Image runeIcon;
    public required Label runeName;
    public required Label runeEffect;

    /// <summary>By quality.</summary>
    public required RunePool[] pool;

    public required Button fuseButton;
    public required Label costText;
    public Sound? fuseSound = "rewards/rune_fuse";
    /// <summary>
    /// The price of the result on show, or 0 when there is none, which UpdateCost takes as a reason
    /// to disable the button.
    /// </summary>
    private int cost;

    private static RuneDirectory Directory => GameDirectory.rune;

    private static ResourceData Wallet => GameData.resource.data;

    /// <summary>
    /// The rune in this socket keeps its slot and becomes the result, while the second one's slot
    /// is cleared.
    /// </summary>
    private WeaponSocket First => socket[0];

    private WeaponSocket Second => socket[1];

    /// <summary>
    /// Must be true before AreTwins, Quality, Level or Refusal is read, as they take the contents
    /// of the sockets for granted.
    /// </summary>
    private bool IsFilled => First.data is not null && Second.data is not null;

    private bool AreTwins => First.data!.id == Second.data!.id;

    private int Quality => First.content!.quality;

    private int Level => First.data!.level;

    /// <summary>Why the two runes in the sockets cannot be fused, if they cannot.</summary>
    private string? Refusal =>
        Quality != Second.content!.quality ? "Rune Quality Mismatch"
        : Level != Second.data!.level ? "Rune Level Mismatch"
        : Level >= Directory.GetMaxLevel(Quality) ? "Rune Level MAXED"
        : null;

    /// <summary>Shows what the sockets would give, or why they give nothing.</summary>
    public void OnSocketChange()
    {
        // Ends the icon cycle of an earlier random result, which would go on overwriting the icon.
        StopRoutines();
        if (!IsFilled)
            ShowNoResult("放入2个符文", Color.White);
        else if (Refusal is { } refusal)
            ShowNoResult(refusal, Palette.Red);
        else
            ShowResult();
        UpdateCost();
    }

    /// <summary>
    /// Also called by the rune list when the amount of dust changes, with the cost left from the
    /// last socket change.
    /// </summary>
    public void UpdateCost()
    {
        bool affordable = Wallet.runeDust >= cost;
        costText.Text = cost.ToString();
        costText.color = Palette.Price(affordable);
        fuseButton.Interactable = affordable && cost > 0;
    }

    public void FuseRunes()
    {
        if (!IsFilled || Refusal is not null)
            return;
        int price = Directory.GetFuseCost(Quality, Level);
        if (Wallet.runeDust < price)
            return;
        Wallet.runeDust -= price;
        GameData.resource.Save();

        // Both are taken before the sockets are emptied. FuseRune changes this same data object in
        // place, so the reveal below shows the new level and roll.
        var (result, fused) = (AreTwins ? First.content! : DrawResult(), First.data!);
        runeList.FuseRune(First, Second, result);
        // The spent rune's row is gone by now, so for the second socket this just clears the
        // display.
        UnequipSockets();
        fuseSound?.Play();
        UnlocksCanvas.runeAnim.SetRune(result, fused);
        UnlocksCanvas.runeAnim.OnAnimBegin(beginDelay: false);
    }

    public void UnequipSockets()
    {
        Array.ForEach(socket, runeList.EmptySocket);
        OnSocketChange();
    }

    private RuneContent DrawResult()
    {
        Rng.SeedFromClock();
        return pool[Quality].GetRune();
    }

    private void ShowNoResult(string message, Color color)
    {
        (runeName.Text, runeName.color) = (message, color);
        (runeIcon.Art, runeEffect.Text, cost) = (null, "", 0);
    }

    private void ShowResult()
    {
        cost = Directory.GetFuseCost(Quality, Level);
        runeName.color = Color.White;
        if (AreTwins)
        {
            var rune = First.content!;
            runeIcon.Art = rune.icon;
            runeName.Text = rune.GetName(Level + 1);
            // The better roll carries over, as in RuneUIList.FuseRune: twins of level 3 with rolls
            // 4 and 7 give level 4 with roll 7.
            runeEffect.Text = rune.GetString(Level + 1, Math.Max(First.data!.rng, Second.data!.rng));
            return;
        }

        runeName.Text = $"Random {Directory.GetQualityString(Quality)}Rune <color=yellow>{RuneContent.GetLevelString(Level + 1)}</color>";
        runeEffect.Text = "Random Effect";
        Run(SetRandomRuneIcon(pool[Quality]));
    }

    private IEnumerator<Wait> SetRandomRuneIcon(RunePool candidates)
    {
        // Has no end of its own and runs until StopRoutines. The index wraps, so three runes go 0,
        // 1, 2, 0; the pool must hold at least one.
        for (int i = 0; ; i = (i + 1) % candidates.NUM_RUNES)
        {
            runeIcon.Art = candidates.GetRune(i).icon;
            yield return Wait.RealSeconds(IconCycleTime);
        }
    }
}
