namespace Ashvale.Game.Home.Runes;

/// <summary>The small sockets, with their runes, on a weapon's row and in its details.</summary>
public class WeaponSocketList : Component
{
    public required Image[] socket;
    public required Image[] rune;

    /// <summary>The empty socket, by rarity.</summary>
    public Art[] socketSprite =
        ["icons/sockets/common", "icons/sockets/rare", "icons/sockets/epic", "icons/sockets/legendary", "icons/sockets/god"];

    public void SetWeapon(WeaponContent content, WeaponData data)
    {
        for (int i = 0; i < socket.Length; i++)
        {
            var held = GameData.rune.data.rune.ElementAtOrDefault(data.rune[i]);
            socket[i].Owner.Active = i < GameDirectory.weapon.GetNumSockets(content.rarity);
            socket[i].Art = held is null ? socketSprite[(int)content.rarity] : null;
            rune[i].Art = held is null ? null : Art.Named(GameDirectory.rune.Get(held.id).icon);
        }
    }
}
