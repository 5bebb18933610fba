/*
 * Loading the tab splits the directory by the saved record into rows for discovered skills and a
 * pool of those still to draw. Each row keeps its own upgrade cost, which must be worked out
 * before its button is refreshed. A purchase in a row comes back through OnSkillUpgrade, which
 * renews costs and buttons and then, through OnSkillUpdate, the other panels that depend on that
 * skill.
 */
namespace Ashvale.Game.Home.Skills;

/// <summary>Turns elixir into lasting skills, which are discovered one at a time and then levelled or rerolled.</summary>
public partial class SkillTab : ShopTab
{
    public const string ModeKey = "SkillUpgradeMode";

    public UpgradeMode upgradeMode = UpgradeMode.x1;
    public required ResourceDirectory formula;
    public required DiscoverSkillButton discoverButton;
    public required SkillList skillList;
    public required DiscoverSkillAnim discoverAnim;
    public required Label skillsDiscoveredText;
    public required PurchasePopup purchasePopup;
    public required ConfirmationPopup confirmationPopup;
    public required PrestigeManager prestige;
    public WeaponTab weaponTab = null!;
    public RuneUIList runeList = null!;
    public required PerkUI[] perk;
    public required SkillUpgradeModeSelection upgradeModeSelection;

    private readonly SkillDataManager skill = GameData.skill;
    private readonly SkillDirectory directory = GameDirectory.skill;

    public override void LoadTab()
    {
        base.LoadTab();
        // Restored before LoadSkills, because LoadRow prices each row by this mode.
        upgradeMode = (UpgradeMode)Preferences.GetInt(ModeKey, (int)upgradeMode);
        upgradeModeSelection.OnLoadTab(upgradeMode);
        LoadSkills();
        foreach (var row in perk)
            row.UpdateUI();
    }

    public override void OnOpenTab()
    {
        base.OnOpenTab();
        prestige.UpdateUI();
        UpdateElixirButtons();
    }

    public void SetUpgradeMode(UpgradeMode mode)
    {
        if (mode == upgradeMode)
            return;

        upgradeMode = mode;
        // Costs come first: the buttons compare the cost stored in each row with the elixir
        // balance.
        UpdateSkillCosts();
        UpdateElixirButtons();
        Preferences.SetInt(ModeKey, (int)mode);
    }

    public void OnSkillUpgrade(SKILL id)
    {
        // In MAX mode the single row is skipped, as UpdateElixirButtons reprices them all anyway.
        if (upgradeMode != UpgradeMode.MAX)
            UpdateSkillCost(id);
        UpdateElixirButtons();
        OnSkillUpdate(id);
        // The mode selection is hidden until some skill has a level, so a first discovery can
        // bring it up.
        upgradeModeSelection.OnOpenTab();
    }

    /// <summary>Refreshes what the hub shows that depends on a skill.</summary>
    public void OnSkillUpdate(SKILL id)
    {
        switch (id)
        {
            case SKILL.Elixir_Multiplier:
                prestige.UpdateElixirGain();
                break;
            case SKILL.Stage_Retention:
                prestige.UpdateResetStage();
                break;
            case SKILL.Weapon_Stat_Multiplier:
                weaponTab.UpdateWeaponUI();
                break;
            case SKILL.Rune_Effect_Multiplier:
                runeList.UpdateRuneEffect();
                break;
        }
    }

    /// <summary>For after any change of the elixir balance.</summary>
    public void UpdateElixirButtons()
    {
        discoverButton.UpdateButton(anyLeft: skillDiscoverPool.Count > 0);
        // What MAX buys depends on the balance, so any change of elixir alters every row's cost;
        // the price of x10, say, stays the same.
        if (upgradeMode == UpgradeMode.MAX)
            UpdateSkillCosts();
        foreach (var row in skillList.list)
        {
            row.UpdateUpgradeButton();
            row.rerollButton.Interactable = skillDiscoverPool.Count > 0;
        }
    }

    /// <summary>
    /// The skill must already have a row, or RowOf throws; UpdateSkillList therefore adds or
    /// rerolls the row before it calls OnSkillUpgrade.
    /// </summary>
    public void UpdateSkillCost(SKILL id) => skillList.RowOf(id).UpdateUpgradeCost(upgradeMode);

    public void UpdateSkillCosts() => skillList.list.ForEach(row => row.UpdateUpgradeCost(upgradeMode));

    public void SetSkillsDiscoveredText(int count) => skillsDiscoveredText.Text = $"{count}/{(int)SKILL.Null} Skills Discovered";

    public void ResetSkills()
    {
        skill.Reset();
        skill.Save();
        LoadSkills();
        UpdateElixirButtons();
    }

    private void LoadSkills()
    {
        // A lookup gives an empty sequence for a missing key, so having discovered none or all of
        // the skills needs no special case.
        var skills = directory.node.ToLookup(content => skill.data.IsDiscovered(content.id), content => content.id);
        skillList.LoadList(skills[true], LoadRow);
        skillDiscoverPool = [.. skills[false]];
        ShowDiscoveries();
    }

    private void LoadRow(SkillUI row, SKILL id)
    {
        row.Load(directory.Get(id), skill.data.skill[(int)id], confirmationPopup, OnSkillUpgrade, RerollSkill);
        row.UpdateUpgradeCost(upgradeMode);
        row.UpdateUpgradeButton();
    }

    private void ShowDiscoveries()
    {
        // Counts rows, not saved entries, so a new row must be added first. The discovery price
        // set here reaches the button at the next UpdateElixirButtons.
        SetSkillsDiscoveredText(skillList.list.Count);
        discoverButton.cost = formula.GetSkillCost(skillList.list.Count);
    }
}
