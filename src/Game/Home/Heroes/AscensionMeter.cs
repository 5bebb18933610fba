namespace Ashvale.Game.Home.Heroes;

/// <summary>A hero's stars and the way to the next one, on a card or on the hero's page.</summary>
public class AscensionMeter
{
    public required StarList stars;
    public required Graphic ascensionProgress;

    /// <summary>Shown while the hero has the levels to ascend.</summary>
    public required SceneObject ascensionProgressMax;

    /// <summary>The levels had and needed, where there is room to write them.</summary>
    public Label? progressText;

    public void Show(HeroContent hero, HeroData data)
    {
        int cost = GameDirectory.hero.GetAscensionCost(hero.rarity);
        bool complete = data.ascension >= HeroDirectory.MAX_ASCENSION;
        stars.SetStars(data.ascension, cost > 0 ? data.level / cost : 0);
        ascensionProgress.fillAmount = complete || data.level >= cost ? 1 : (float)data.level / cost;
        ascensionProgressMax.Active = !complete && data.level >= cost;
        progressText?.Text = complete ? "Fully ascended" : $"{data.level} / {cost}";
    }
}
