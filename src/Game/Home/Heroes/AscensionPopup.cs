/*
 * Compares a hero before and after the next ascension, and carries it out when confirmed.
 * SetAscensionPopup stores the hero and its data, fills the labels and opens the canvas;
 * OnPurchase closes it, checks stock and levels, then changes and saves the data. Catalyst, price
 * and resulting level are worked out from the stored data at each read, so SetAscensionPopup has
 * to run first.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>Shows what an ascension would change, and takes its price in catalysts and levels.</summary>
public class AscensionPopup : Component
{
    /// <summary>Raised when the catalysts do not cover the price.</summary>
    public readonly Signal onPurchaseFail = new();

    public required CatalystDirectory directory;
    public required CanvasEvents canvasEvent;
    public required Label headerText;
    public required Label descText;
    public required Image brewImage;
    public required Label costText;

    /// <summary>Names the catalyst and says how many are owned.</summary>
    public required Label stockText;

    public required Stats before;
    public required Stats after;
    public required LerpComponent ascensionLerp;
    public required AudioSourceComponent ascensionAudio;
    public required HelperTab tab;
    public required IdleProgressionManager idle;

    private HeroContent hero = null!;
    private HeroData data = null!;

    /// <summary>The catalyst that the next ascension is paid in.</summary>
    public CatalystContent Catalyst => directory.GetCatalyst(hero.GetCatalyst(data.ascension));

    private int Price => GameDirectory.hero.GetAscensionCatalystCost(hero.rarity, data.ascension);
    /// <summary>
    /// The cost is taken and one level given back, so a hero with exactly enough lands on level 1:
    /// at a cost of 5, level 7 becomes 3, while level 4 gives 0, which OnPurchase refuses.
    /// </summary>
    private int LevelAfter => data.level - GameDirectory.hero.GetAscensionCost(hero.rarity) + 1;
    /// <summary>
    /// A reference into the saved counts, so subtracting from it changes the hero data itself.
    /// </summary>
    private ref int Stock => ref GameData.hero.data.catalyst[(int)Catalyst.id];

    public void SetAscensionPopup(string header, string desc, HeroContent hero, HeroData data)
    {
        (this.hero, this.data) = (hero, data);
        headerText.Text = header;
        descText.Text = desc;
        brewImage.Art = Catalyst.icon;
        UpdateStats();
        costText.Text = Price.ToString();
        costText.color = Palette.Price(Stock >= Price);
        stockText.Text = $"{Catalyst.catalystName}: you have {Stock}";
        canvasEvent.Enable();
    }

    public void UpdateStats()
    {
        Show(before, data.level, data.ascension);
        Show(after, LevelAfter, data.ascension + 1);
    }

    public void OnPurchase()
    {
        canvasEvent.Disable();
        if (Stock < Price)
        {
            onPurchaseFail.Raise();
            return;
        }

        // Either case ends with nothing spent and no signal raised; a result below 1 means fewer
        // levels than the ascension costs.
        if (data.ascension >= HeroDirectory.MAX_ASCENSION || LevelAfter < 1)
            return;

        // The kind and the price are those of the ascension being left.
        Stock -= Price;
        data.level = LevelAfter;
        data.ascension++;
        GameData.hero.Save();
        // Updates the card, sorts the roster again and refreshes the info panel, so it has to
        // follow the new level and ascension.
        tab.UpdateHero(hero.id);
        ascensionLerp.OnLerp();
        ascensionAudio.Play();
    }

    private void Show(Stats stats, int level, int ascension)
    {
        float dps = hero.GetDPS(level, ascension);
        stats.star.SetStars2(ascension);
        stats.level.Text = level.ToString();
        stats.damage.Text = hero.GetDamageString(level, ascension);
        stats.cooldown.Text = hero.GetCooldownString(level, ascension);
        stats.dps.Text = HeroContent.DPSToString(dps);
        stats.idle.Text = HeroContent.IdleDPSToString(idle.GetIdleDPS(dps));
    }

    /// <summary>One side of the comparison.</summary>
    public readonly record struct Stats(StarList star, Label level, Label damage, Label cooldown, Label dps, Label idle);
}
