namespace Ashvale.Game.Home.Skills;

// Discovering and rerolling. The record changes at once; the list follows when the reveal closes.
public partial class SkillTab
{
    private const int SkillsBeforeElixirMultiplier = 9;

    public List<SKILL> skillDiscoverPool = [];

    /// <summary>The price of a reroll in rubies, from one discovered skill upwards. The last holds for all further ones.</summary>
    public List<int> rerollCost = [];

    public int rerolledSkillID = -1;
    public int discoveredSkillID = -1;

    public void DiscoverSkill()
    {
        if (skillDiscoverPool.Count == 0 || !discoverButton.OnPurchase())
            return;

        Discover(GetDiscoverSkillID());
        PlayGameService.SaveData(loadingVisual: false);
    }

    /// <summary>A random undiscovered skill, except that nobody goes on for long without the one that raises elixir.</summary>
    public SKILL GetDiscoverSkillID() =>
        skillList.list.Count >= SkillsBeforeElixirMultiplier && skillDiscoverPool.Contains(SKILL.Elixir_Multiplier)
            ? SKILL.Elixir_Multiplier
            : skillDiscoverPool[Rng.Range(0, skillDiscoverPool.Count)];

    public int GetRerollCost() => rerollCost[Math.Clamp(skillList.list.Count, 1, rerollCost.Count) - 1];

    public long GetRefundAmount(SKILL id) => SkillUI.LadderOf(directory.Get(id), level: 0).Next(skill.data.GetLevel(id)).cost;

    public void RerollSkill(SKILL id)
    {
        string text = $"<b><color=red>Reroll <color=yellow>{directory.Get(id).skillName}</color> for a "
            + "<color=yellow>New Skill?</color></color>\n"
            + $"<i>Refund: <color=#ff00ff>{NumberWrapper.GetString(GetRefundAmount(id), "F0")} Elixir</color></i></b>";
        purchasePopup.SetPurchasePopup("Reroll Skill", text, GetRerollCost(), () => OnRerollSkill(id), Resource.RUBY);
    }

    public void OnRerollSkill(SKILL id)
    {
        var wallet = GameData.resource.data;
        if (skillDiscoverPool.Count == 0 || !skill.data.IsDiscovered(id) || wallet.ruby < GetRerollCost())
            return;

        wallet.SpendRuby(GetRerollCost());
        wallet.AddElixir(GetRefundAmount(id));
        GameData.resource.Save();

        // Drawn before the old skill returns to the pool, so that it cannot come straight back.
        var replacement = GetDiscoverSkillID();
        skillDiscoverPool.Add(id);
        var lost = skill.data.skill[(int)id];
        (lost.level, lost.level2) = (0, 0);
        rerolledSkillID = (int)id;
        Discover(replacement);
    }

    /// <summary>Brings the list up to date with the discovery or reroll whose reveal has closed.</summary>
    public void UpdateSkillList()
    {
        if (discoveredSkillID < 0)
            return;

        var discovered = (SKILL)discoveredSkillID;
        if (rerolledSkillID >= 0)
        {
            skillList.RerollUI((SKILL)rerolledSkillID, discovered);
            OnSkillUpdate((SKILL)rerolledSkillID);
        }
        else
        {
            skillList.ScrollTo(skillList.AddUI(discovered));
            ShowDiscoveries();
        }

        OnSkillUpgrade(discovered);
        rerolledSkillID = discoveredSkillID = -1;
    }

    private void Discover(SKILL id)
    {
        skillDiscoverPool.Remove(id);
        skill.data.skill[(int)id].LevelUp(1);
        skill.Save();
        discoveredSkillID = (int)id;
        discoverAnim.SetSkill(directory.Get(id));
        discoverAnim.OnAnimBegin(beginDelay: true);
    }
}
