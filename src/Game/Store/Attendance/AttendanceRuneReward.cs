/*
 * Grants a rune from a slot whose contents depend on the player's current tier. CanClaim stops the
 * claim with a popup while no rune slot is empty; OnClaim stores the rune, saves and plays the
 * reveal. The two subclasses supply icon, rune and level, one from a fixed rune per tier and one
 * from a pool.
 */
namespace Ashvale.Game.Store.Attendance;

/// <summary>A slot that gives a rune, once there is room for it. The harder the expeditions opened, the better its tier.</summary>
public abstract class AttendanceRuneRewardBase : AttendanceRewardUI
{
    public const int NUM_TIERS = 3;

    public required ConfirmationPopup confirmationPopup;
    public required Image icon;
    public required Label levelText;

    /// <summary>
    /// Tests the harder difficulty first. The result, 0, 1 or 2, indexes the subclasses' rune
    /// arrays, so each needs NUM_TIERS entries.
    /// </summary>
    protected static int CurrentTier =>
        StatisticData.IsExpeditionDifficultyUnlocked(3) ? 2 : StatisticData.IsExpeditionDifficultyUnlocked(2) ? 1 : 0;

    public override bool CanClaim()
    {
        if (GameData.rune.data.GetEmptySlot() >= 0)
            return true;
        confirmationPopup.SetConfirmationPopup(
            "Insufficient Slots", "<b>Available Slots: <color=red>0\n<i>(Required: 1)</color></i></b>", null);
        return false;
    }

    public override void OnClaim()
    {
        base.OnClaim();
        var runes = GameData.rune.data;
        if (runes.GetEmptySlot() < 0)
            return;

        // Fetched once and kept, because the random subclass draws anew on each call; the rune
        // shown must be the one collected.
        var content = GetRune();
        var granted = runes.Collect(content.id, Math.Max(1, GetRuneLevel()));
        GameData.rune.Save();
        UnlocksCanvas.runeAnim.SetRune(content, granted);
        UnlocksCanvas.runeAnim.OnAnimBegin(beginDelay: true);
    }

    protected abstract Art GetRuneIcon();

    protected abstract RuneContent GetRune();

    protected abstract int GetRuneLevel();

    protected override void OnStart()
    {
        icon.Art = GetRuneIcon();
        levelText.Text = RuneContent.GetLevelString(GetRuneLevel());
    }
}

/// <summary>Gives each tier's own rune.</summary>
public class AttendanceRuneReward : AttendanceRuneRewardBase
{
    public required (RuneContent content, int level)[] rune;

    protected override Art GetRuneIcon() => GetRune().icon;

    protected override RuneContent GetRune() => rune[CurrentTier].content;

    protected override int GetRuneLevel() => rune[CurrentTier].level;
}

/// <summary>Draws a rune from each tier's pool.</summary>
public class AttendanceRandomRuneReward : AttendanceRuneRewardBase
{
    public required (Art icon, RunePool pool, int level)[] rune;

    /// <summary>
    /// Comes from the tier's own entry, since an icon taken from GetRune would show a rune that the
    /// later claim need not give.
    /// </summary>
    protected override Art GetRuneIcon() => rune[CurrentTier].icon;

    protected override RuneContent GetRune()
    {
        Rng.SeedFromClock();
        return rune[CurrentTier].pool.GetRune();
    }

    protected override int GetRuneLevel() => rune[CurrentTier].level;
}
