/*
 * Shows one hero's name, numbers and markers, and supplies the values by which the roster is
 * sorted. SetHero has to run before the other members are used, since they read the hero and data
 * that it keeps. The data is held by reference, so after a level or ascension changes, UpdateHero
 * is enough to redraw the card.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>A hero's card in the roster.</summary>
public class HeroUI : Component
{
    /// <summary>The frames, by rarity.</summary>
    public required PanelStyle[] spriteUI;

    public required Panel image;
    public required Image heroIcon;
    public required Label heroName;
    public required Label heroLevel;
    public required Label heroDamageText;
    public required Label heroFirerateText;
    public required SceneObject heroNew;
    public required SceneObject heroEquipped;
    public required AscensionMeter ascension;

    private HeroContent hero = null!;
    private HeroData data = null!;

    public int id => hero.id;
    public RARITY rarity => hero.rarity;

    public void SetHero(HeroContent hero, HeroData data)
    {
        (this.hero, this.data) = (hero, data);
        Owner.Name = heroName.Text = hero.heroName;
        image.style = spriteUI[(int)rarity];
        heroIcon.Art = hero.icon;
        // A freshly set card starts unequipped; mark an equipped hero after this call.
        SetEquipped(false);
        UpdateHero();
    }

    public void UpdateHero()
    {
        heroLevel.Text = $"<size=70%>Lv</size> {data.level}";
        heroDamageText.Text = hero.GetDamageString(data.level, data.ascension);
        heroFirerateText.Text = hero.GetCooldownString(data.level, data.ascension);
        ascension.Show(hero, data);
        SetHeroNew(data.isNew);
    }

    public void SetEquipped(bool equipped) => heroEquipped.Active = equipped;

    public void SetHeroNew(bool isNew) => heroNew.Active = isNew;

    public string GetHeroName() => heroName.Text;

    /// <summary>
    /// Worked out from the present level at each call, so a new sort sees upgrades even before the
    /// card is redrawn.
    /// </summary>
    public float GetHeroDamage() => hero.GetDamage(data.level, data.ascension);

    public float GetHeroDPS() => hero.GetDPS(data.level, data.ascension);

    /// <summary>
    /// Adds handlers without removing earlier ones, so calling it twice on a card makes one click
    /// run both.
    /// </summary>
    public void CreateEventTriggers(Action onClick, Action onHeroDown)
    {
        Get<Button>().onClick.Add(onClick);
        Get<PointerRelay>().Down.Add(_ => onHeroDown());
    }
}
