namespace Ashvale.Game.Home.Spells;

/// <summary>One slot of the loadout. Its object carries a <see cref="DropTarget"/> and a <see cref="PointerRelay"/>.</summary>
public class SpellLoadoutUI : Component
{
    /// <summary>For a spell whose day lies ahead again after a rewind.</summary>
    private static readonly Color Unusable = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required Image image;
    public required SceneObject lockChild;
    public SPELL id = SPELL.Null;

    public bool IsLocked() => lockChild.Active;

    public void SetLocked(bool locked)
    {
        lockChild.Active = locked;
        Get<DropTarget>().Enabled = Get<PointerRelay>().Enabled = !locked;
    }

    public void SetSpell(SPELL id)
    {
        this.id = id;
        image.Enabled = id != SPELL.Null;
        if (id == SPELL.Null)
            return;
        image.Art = GameDirectory.spell.Get(id).icon;
        image.color = GameData.spell.data.IsUnlocked((int)id) ? Color.White : Unusable;
    }
}
