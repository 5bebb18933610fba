namespace Ashvale.Game.Home.Heroes;

/// <summary>The row of the wall's six places.</summary>
public class HeroLoadoutManager : Component
{
    public required HeroLoadoutUI[] heroLoadout;

    public HeroLoadoutUI Get(int slot) => heroLoadout[slot];

    public int GetNumSlots() => heroLoadout.Length;

    public bool IsEmpty() => heroLoadout.All(slot => slot.id < 0);

    public void SetHero(int slot, HeroContent? hero, bool locked)
    {
        heroLoadout[slot].SetHeroContent(hero);
        heroLoadout[slot].SetLocked(locked);
    }

    /// <summary>Both are called with the id of the hero on the place, which is -1 for an empty one.</summary>
    public void CreateEventTriggers(Action<int> onClick, Action<int> beginDrag)
    {
        foreach (var slot in heroLoadout)
        {
            slot.Get<Button>().onClick.Add(() => onClick(slot.id));
            slot.Get<PointerRelay>().BeginDrag.Add(_ => beginDrag(slot.id));
        }
    }
}
