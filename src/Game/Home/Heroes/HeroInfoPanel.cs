/*
 * Fills a hero's page and leads from it to ascension. SetHero keeps the hero with its data and
 * draws everything; Refresh then redraws only the numbers that depend on level and ascension,
 * reading them again from the kept data. Code that changes that data must call Refresh for the
 * page to follow. Ascend compares the level with the cost and opens one of two popups.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>A hero's page: numbers, skills, story and the way to ascend.</summary>
public class HeroInfoPanel : Component
{
    /// <summary>Raised with the hero whose page has opened.</summary>
    public readonly Signal<HeroContent> onShow = new();

    public required CanvasEvents canvasEvent;

    /// <summary>By rarity.</summary>
    public required TextGradient[] gradient;

    public required HeroPreview previewAnim;
    public required Label nameText;
    public required Label levelText;
    public required Label damageText;
    public required Label firerateText;
    public required Label dpsText;
    public required Label idleDPSText;
    public required TextScrollRect backstoryText;
    public required HeroSkillList heroSkills;
    public required HeroBrewList heroBrew;
    public required AscensionMeter ascension;
    public required Button ascensionButton;
    public required Label ascensionText;
    public required AscensionPopup ascensionPopup;
    public required ConfirmationPopup confirmationPopup;
    public required IdleProgressionManager idle;

    private HeroContent hero = null!;
    private HeroData data = null!;

    /// <summary>
    /// Gives null for a rarity that ColorOf has no colour for, and GetAscensionHeader passes that
    /// null on. Ascend relies on the hero having one of the listed rarities.
    /// </summary>
    public static string? WrapInColor(string text, RARITY rarity) => ColorOf(rarity) is { } color ? $"<color={color}>{text}</color>" : null;

    public static string? GetAscensionHeader(RARITY rarity) => WrapInColor("Hero", rarity) is { } word ? $"<b>{word} Ascension</b>" : null;

    public static string GetIdleShareString(float heroIdle, float total)
    {
        // A hero with 25 of a total of 200 has a share of 12.5. A total of zero gives 0 instead of
        // a division by zero.
        string share = NumberWrapper.Format(total > 0 ? heroIdle / total * 100 : 0, "F1");
        return $"{HeroContent.IdleDPSToString(heroIdle)} of {HeroContent.IdleDPSToString(total)} (<b>{share}%</b> of total)";
    }

    public void SetHero(HeroContent hero, HeroData data)
    {
        (this.hero, this.data) = (hero, data);
        // Must come before Refresh, which does nothing while the canvas is disabled.
        canvasEvent.Enable();
        nameText.Text = hero.heroName;
        nameText.Gradient = gradient[(int)hero.rarity];
        Refresh();
        backstoryText.text = hero.backstory;
        previewAnim.Show(hero);
        // Raised last, so that listeners find the page already filled.
        onShow.Raise(hero);
    }

    public void Refresh()
    {
        if (canvasEvent.IsEnabled())
            UpdateHero(hero, data.level, data.ascension);
    }

    public void Ascend()
    {
        string header = GetAscensionHeader(hero.rarity)!, name = WrapInColor(hero.heroName, hero.rarity)!;
        int cost = GameDirectory.hero.GetAscensionCost(hero.rarity);
        // A level equal to the cost is enough. Below it, the popup sets the present level against
        // the one needed, and the catalyst list stays as it was.
        if (data.level < cost)
        {
            confirmationPopup.SetConfirmationPopup(header,
                $"<b>{name} can ascend at\n<color=#00bbff><size=85%>Lv.</size>{data.level}</color></size>"
                + $" / <color=red><size=85%>Lv.</size>{cost}</b>");
            return;
        }

        // The first hero to get this far unlocks the catalyst list, which is saved and shown
        // before the ascension popup opens.
        heroBrew.OnAscensionPopup(hero);
        ascensionPopup.SetAscensionPopup(header, $"Ascend <b>{name}</b>?", hero, data);
    }

    private static string? ColorOf(RARITY rarity) => rarity switch
    {
        RARITY.Common => "#bbbbbb",
        RARITY.Rare => "#00aaff",
        RARITY.Epic => "#ff00ff",
        RARITY.Legendary => "yellow",
        RARITY.God => "red",
        _ => null,
    };

    private void UpdateHero(HeroContent hero, int level, int ascension)
    {
        float dps = hero.GetDPS(level, ascension);
        levelText.Text = $"Lv.{level}";
        damageText.Text = hero.GetDamageString(level, ascension);
        firerateText.Text = hero.GetCooldownString(level, ascension);
        dpsText.Text = HeroContent.DPSToString(dps);
        idleDPSText.Text = GetIdleShareString(idle.GetIdleDPS(dps), IdleProgressionManager.GetHeroTotalDPS() * idle.GetIdleSpeed());
        this.ascension.Show(hero, data);
        heroSkills.SetHero(hero, level, ascension);
        heroBrew.OnLerp(hero);

        // At MAX_ASCENSION the button stops responding and reads MAX in red; one step below, it
        // still offers the ascension.
        bool canRise = ascension < HeroDirectory.MAX_ASCENSION;
        ascensionButton.Interactable = canRise;
        (ascensionText.Text, ascensionText.color) = canRise ? ("ASCEND", Color.White) : ("MAX", Palette.Red);
    }
}
