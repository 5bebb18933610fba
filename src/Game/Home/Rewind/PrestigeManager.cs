/*
 * Swaps progress for elixir and keeps the panel that advertises the swap up to date. Prestige pays
 * for the day reached, moves the stage back, replaces the gold, counts the rewind, saves, and then
 * tells the tabs, shop and perk cards. The getters work from the stage in the wallet at the moment
 * they are called, so their place before or after the reset decides what they return.
 */
namespace Ashvale.Game.Home.Rewind;

/// <summary>The rewind, which trades the current day for elixir, and its panel on the skills tab.</summary>
public class PrestigeManager : Component
{
    private const int FlyingIcons = 20;

    public required StatsTab statTab;
    public required SpellTab spellTab;
    public SkillTab skillTab = null!;

    /// <summary>Where the banner of <see cref="prestigeAnim"/> is put.</summary>
    public required SceneObject canvas;

    public required Template prestigeAnim;
    public required Button prestigeButton;
    public required Label dayText;
    public required ResourceDirectory formula;
    public HeadstartManager headstartManager = null!;
    public required SceneObject skillPointsGo;
    public required Label skillPointsText;
    public required SceneObject lockedGo;
    public required Label dayUnlockText;
    public required AudioSourceComponent prestigeAudio;
    public ResourceBar elixirResourceBar = null!;
    public required Label rewindsText;
    public required PerkUI[] perk;

    /// <summary>
    /// Not cached: as soon as Prestige writes wallet.stage, this and the getters that use it
    /// follow.
    /// </summary>
    private static int Day => GameData.resource.data.stage;
    private bool IsLocked => Day < formula.minStage;

    public long GetRawElixirGain() => formula.GetElixirGain(Day);

    public long GetElixirGain() => (long)(GetRawElixirGain() * GameData.GetElixirMultiplier());

    public int GetResetStage() => X2SpeedToggle.GetResetStage(Day);

    /// <summary>What the days before the current one would have paid.</summary>
    public long GetGoldGain()
    {
        // The current day is left out: at Day 4 this sums days 1, 2 and 3, and at Day 1 it is 0.
        // The multiplier is applied to the sum, so the fraction is cut off once, not per day.
        long gold = 0;
        for (int day = 1; day < Day; day++)
            gold += headstartManager.GetStageGold(day);
        return (long)(gold * GameData.GetGoldMultipler());
    }

    public void Prestige()
    {
        if (IsLocked)
            return;

        var wallet = GameData.resource.data;
        // Has to come before the stage is reset, since the gain is worked out from the day being
        // given up.
        Shop.AddElixir(GetElixirGain());
        elixirResourceBar.PurchaseAnim(prestigeButton.Owner.Position, FlyingIcons);
        wallet.stage = GetResetStage();
        wallet.gold = 0;
        // Runs after the reset, so it pays for the days before the one the player lands on, not
        // for those just played. The old gold is cleared first so that this sum replaces it.
        Shop.AddGold(GetGoldGain());
        GameData.resource.Save();

        var statistics = GameData.statistic.data;
        statistics.prestigeCount++;
        // Day is already the reset day here, so the total grows by the days the player is credited
        // with at the new start.
        statistics.cumulativeStage = Saturating.Add(statistics.cumulativeStage, Day);
        GameData.statistic.StartIdle();
        GameData.statistic.Save();

        statTab.OnRewind();
        spellTab.OnRewind();
        prestigeAnim.Spawn(canvas).FindBelow<Label>()!.Text = $"REWIND #{statistics.prestigeCount}";
        skillTab.UpdateElixirButtons();
        Shop.OnRewind();
        UpdateUI();
        prestigeAudio.Play();
        foreach (var row in perk)
            row.UpdateUI();
    }

    public void UpdateUI()
    {
        SetButtonLocked(IsLocked);
        UpdateElixirGain();
        UpdateResetStage();
        rewindsText.Text = $"<color=yellow>{GameData.statistic.data.prestigeCount}</color> Rewinds";
    }

    public void SetButtonLocked(bool locked)
    {
        lockedGo.Active = locked;
        skillPointsGo.Active = prestigeButton.Interactable = !locked;
    }

    public void UpdateElixirGain()
    {
        // One label is written and the other keeps its old text, so a change of lock state needs
        // SetButtonLocked as well, as in UpdateUI.
        if (IsLocked)
            dayUnlockText.Text = $"天数 {formula.minStage}";
        else
            skillPointsText.Text = $"+{NumberWrapper.GetString(GetElixirGain(), "F0")}";
    }

    public void UpdateResetStage() => dayText.Text = $"<b>Day {Day}</b> to Day {GetResetStage()}";
}
