namespace Ashvale.Game.Home.Runes;

/// <summary>The sockets of the selected weapon, on the rune page.</summary>
public class WeaponSocketPanel : Component
{
    public required WeaponSocket[] socket;
    public required Image weaponIcon;
    public required Label weaponName;
    private WeaponData weapon = null!;

    public void SetWeapon(WeaponContent content, WeaponData data)
    {
        weapon = data;
        weaponIcon.Art = content.icon;
        weaponName.Text = content.weaponName;
        weaponName.color = Palette.Of(content.rarity);
        for (int i = 0; i < socket.Length; i++)
        {
            socket[i].Owner.Active = i < GameDirectory.weapon.GetNumSockets(content.rarity);
            socket[i].SetRune(data.rune[i]);
        }
    }

    /// <summary>Writes what the sockets show into the weapon, marks the runes accordingly, and saves both records.</summary>
    public void Commit()
    {
        for (int i = 0; i < socket.Length; i++)
            weapon.rune[i] = socket[i].index;
        GameData.rune.data.MatchSockets(GameData.weapon.data);
        GameData.weapon.Save();
        GameData.rune.Save();
    }

    public void UpdateRuneEffect() => Array.ForEach(socket, each => each.UpdateRuneEffect());
}
