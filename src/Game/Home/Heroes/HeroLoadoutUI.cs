namespace Ashvale.Game.Home.Heroes;

/// <summary>One place on the wall. Its object carries a button, a pointer relay and a drop target.</summary>
public class HeroLoadoutUI : Component
{
    public int slotNo;

    /// <summary>Covers a locked place, and is the button that buys it.</summary>
    public required SceneObject lockGo;

    public required Image icon;
    public required Panel frame;

    /// <summary>The frames, by rarity.</summary>
    public required PanelStyle[] frames;

    /// <summary>Played when the place is bought or taken.</summary>
    public required LerpComponent lerp;

    private bool locked;

    /// <summary>The hero shown, or -1.</summary>
    public int id { get; private set; } = HeroesData.EMPTY_SLOT;

    public void SetHeroContent(HeroContent? hero)
    {
        id = hero?.id ?? HeroesData.EMPTY_SLOT;
        frame.Owner.Active = hero is not null;
        if (hero is not null)
            (icon.Art, frame.style) = (hero.icon, frames[(int)hero.rarity]);
    }

    public void SetLocked(bool locked)
    {
        lockGo.Active = this.locked = locked;
        Get<Button>().Enabled = Get<PointerRelay>().Enabled = Get<DropTarget>().Enabled = !locked;
    }

    public bool IsLocked() => locked;
}
