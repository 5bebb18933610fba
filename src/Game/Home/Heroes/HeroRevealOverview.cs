namespace Ashvale.Game.Home.Heroes;

/// <summary>The row of cards that turn over as a summon is revealed. A single hero has none.</summary>
public class HeroRevealOverview : Component
{
    public required Canvas canvas;
    public required List<HeroReveal> revealList;
    public int revealCount;

    /// <summary>How many have been revealed so far.</summary>
    public int revealIndex;

    public void SetRevealCount(int count)
    {
        (revealIndex, revealCount) = (0, Math.Min(count, revealList.Count));
        foreach (var (index, card) in revealList.Index())
            card.Owner.Active = count > 1 && index < revealCount;
    }

    public void SetHero(int slot, HeroContent hero) => revealList.ElementAtOrDefault(slot)?.SetHeroContent(hero);

    public void OnReveal()
    {
        if (!IsRevealEnd())
            revealList[revealIndex++].OnReveal();
    }

    /// <summary>The hero just revealed.</summary>
    public HeroContent GetHero() => revealList[revealIndex - 1].GetHero();

    public HeroContent GetNextHero() => revealList[revealIndex].GetHero();

    public bool IsRevealBegin() => revealIndex == 0;

    public bool IsRevealEnd() => revealIndex >= revealCount;
}

/// <summary>One card of the row.</summary>
public class HeroReveal : Component
{
    public required Image iconImage;
    public required Panel frame;

    /// <summary>The frames, by rarity.</summary>
    public required PanelStyle[] frames;

    /// <summary>Covers the card at its beginning.</summary>
    public required LerpComponent curtain;

    private HeroContent hero = null!;

    public void SetHeroContent(HeroContent hero)
    {
        (this.hero, iconImage.Art, frame.style) = (hero, hero.icon, frames[(int)hero.rarity]);
        curtain.StopLerp();
        curtain.SetLerpBegin();
    }

    public HeroContent GetHero() => hero;

    public void OnReveal()
    {
        if (Owner.Active)
            curtain.OnLerp();
    }
}
