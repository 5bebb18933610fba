namespace Ashvale.Game.Home.Skills;

/// <summary>The row of one discovered skill, where it is levelled or rerolled.</summary>
public class SkillUI : Component
{
    public required Image iconImage;
    public required Label titleText;
    public required Label valueText;
    public required Label levelText;
    public required Label descText;
    public required SceneObject elixirGo;
    public required SceneObject maxGo;
    public required Label costText;
    public required Button rerollButton;
    public required Button upgradeButton;
    public required AudioSourceComponent upgradeAudio;

    public SkillContent content = null!;

    /// <summary>The saved entry itself.</summary>
    public SkillData data = null!;

    /// <summary>What the next press buys, as last worked out for <see cref="mode"/>.</summary>
    public xUpgradeCost cost;

    public UpgradeMode mode = UpgradeMode.NULL;

    private LastMost? most;
    private Action<SKILL> onUpgrade = null!;
    private ConfirmationPopup confirmationPopup = null!;

    public SKILL id => content.id;
    public int sortID => content.sortID;

    private static long Elixir => GameData.resource.data.elixir;
    private PriceLadder Ladder => LadderOf(content, data.level2);

    /// <summary>
    /// Skills of the same price formula share one list of prices, whose sums are kept from one press to the next, and the lists
    /// of one growth are added up together.
    /// </summary>
    private static readonly Dictionary<(float, float), SharedGrowth> Growths = [];

    public static PriceLadder LadderOf(SkillContent skill, long level) => new(PricesOf(skill.cost), level, skill.levelCap);

    private static PriceList PricesOf(CostAttribute cost)
    {
        var key = (cost.valueIncrement, cost.valueExponentialIncrement);
        if (!Growths.TryGetValue(key, out var growth))
        {
            var formula = new CostAttribute { valueIncrement = key.Item1, valueExponentialIncrement = key.Item2 };
            Growths[key] = growth = new SharedGrowth(formula.GetGrowth);
        }

        return growth.For(cost.baseValue);
    }

    public bool IsMaxed() => Ladder.IsMaxed;

    /// <summary>The tab works this out for every row again after each purchase, so the last answer is kept.</summary>
    private xUpgradeCost MostFor(long elixir)
    {
        if (most is not { } known || (known.Level, known.Elixir) != (data.level2, elixir))
            most = known = new LastMost(data.level2, elixir, Ladder.MostFor(elixir));
        return known.Cost;
    }

    public void Load(SkillContent content, SkillData data, ConfirmationPopup popup, Action<SKILL> onUpgrade, Action<SKILL> onReroll)
    {
        (this.content, this.data, confirmationPopup, this.onUpgrade, most) = (content, data, popup, onUpgrade, null);
        Owner.Name = content.id.ToString();
        rerollButton.onClick.Clear();
        rerollButton.onClick.Add(() => onReroll(id));
        iconImage.Art = content.icon;
        titleText.Text = content.skillName;
        descText.Text = content.skillDesc;
        if (IsMaxed())
            data.SetCapped(content.levelCap);
        SetLevel();
    }

    public void SetLevel()
    {
        valueText.Text = content.value.GetString(data.level2);
        levelText.Text = data.level2 < content.levelCap
            ? $"Lv. {data.level2}/{content.levelCap}"
            : $"Lv. {NumberWrapper.GetString(data.level2, "F0")}";
    }

    public void UpdateUpgradeCost(UpgradeMode mode)
    {
        this.mode = mode;
        if (IsMaxed())
            return;

        cost = mode switch
        {
            UpgradeMode.MAX => MostFor(Elixir),
            UpgradeMode.x10 => Ladder.Next(10),
            UpgradeMode.x100 => Ladder.Next(100),
            UpgradeMode.x1000 => Ladder.Next(1000),
            UpgradeMode.x10000 => Ladder.Next(10000),
            _ => Ladder.Next(1),
        };
    }

    public void UpdateUpgradeButton()
    {
        upgradeButton.Offer(costText, cost.cost, Elixir);
        upgradeButton.Interactable &= !IsMaxed();
        elixirGo.Active = !IsMaxed();
        maxGo.Active = IsMaxed();
    }

    /// <summary>The press of the button. Spending all the elixir at once asks first.</summary>
    public void Upgrade()
    {
        if (mode != UpgradeMode.MAX)
        {
            OnUpgrade();
            return;
        }

        string text = $"Upgrade from \n<b>{content.value.GetValueString(data.level2)}</b> to "
            + $"<b>{content.value.GetString(data.level2 + cost.levels)}</b> \n"
            + $"for <b><color=#ff00ff>{NumberWrapper.GetString(cost.cost, "F0")} Elixir</color></b>?";
        confirmationPopup.SetConfirmationPopup("Upgrade <b>MAX</b>", text, OnUpgrade);
    }

    public void OnUpgrade()
    {
        if (IsMaxed() || Elixir < cost.cost)
            return;

        Shop.SpendElixir(cost.cost);
        GameData.resource.Save();
        data.LevelUp(cost.levels);
        SetLevel();
        GameData.skill.Save();
        onUpgrade(id);
        upgradeAudio.Play();
    }

    /// <summary>What MAX bought at a level, for a balance.</summary>
    private readonly record struct LastMost(long Level, long Elixir, xUpgradeCost Cost);
}
