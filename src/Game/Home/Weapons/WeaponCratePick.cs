namespace Ashvale.Game.Home.Weapons;

/// <summary>The fixed point of a crate that picks the card under it. It ticks as each card arrives.</summary>
public class WeaponCratePick : Widget
{
    public required CrateWeaponUI[] cards;
    public Sound? tick = "rewards/crate_tick";
    private CrateWeaponUI? lastTicked;

    /// <summary>None while the pick is over the gap between two cards.</summary>
    public CrateWeaponUI? pickedWeapon
    {
        get
        {
            var area = Box.ScreenRect;
            foreach (var card in cards)
            {
                if (card.id >= 0 && card.bounds.Overlaps(area))
                    return card;
            }

            return null;
        }
    }

    public bool IsPick() => pickedWeapon is not null;

    public int GetID() => pickedWeapon?.id ?? -1;

    protected override void OnFrame()
    {
        if (!Box.IsShown || pickedWeapon is not { } card || card == lastTicked)
            return;
        lastTicked = card;
        tick?.Play();
    }
}
