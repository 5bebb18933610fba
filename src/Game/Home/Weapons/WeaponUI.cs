namespace Ashvale.Game.Home.Weapons;

/// <summary>The row of one owned weapon.</summary>
public class WeaponUI : Component
{
    /// <summary>The looks of <see cref="image"/>, by rarity.</summary>
    public required PanelStyle[] spriteUI;

    public required Panel image;
    public required Image weaponIcon;
    public required Label weaponName;
    public required Label weaponLevel;

    /// <summary>The columns that the stats and passives are dealt into, from left to right.</summary>
    public required Label[] weaponStats;

    public required SceneObject weaponNew;
    public required SceneObject weaponEquipped;
    public required WeaponSocketList socket;
    public int slot = -1;

    public WeaponContent weapon { get; private set; } = null!;

    public WeaponData data { get; private set; } = null!;

    public float dps { get; private set; }

    /// <summary>A figure that only ranks weapons: it leaves out the Damage stat, the equipped weapon and all runes.</summary>
    public static float CalculateDPS(WeaponContent weapon, int level)
    {
        float Own(string stat, float fallback) => weapon.GetStatValue(stat, level, fallback);
        static float Player(STAT stat, SKILL skill) => GameData.GetRawPlayerStat(stat) + GameData.GetSkillStat(skill);

        float damage = Own("damage", 1);
        float rate = Player(STAT.FireRate, SKILL.Firerate) + Own("firerate", 0);
        float critChance = (Player(STAT.CriticalRate, SKILL.Critical_Chance) + Own("crit", 0)) * 0.01f;
        float critFactor = Player(STAT.CriticalDamage, SKILL.Critical_Damage) * Own("crit_damage", 1) * 0.01f;
        float volley = StatDirectory.GetProjectileTotalDamage((int)Own("projectile", 0));
        return rate * (damage * (1 - critChance) + damage * critChance * critFactor) * volley;
    }

    public void SetWeapon(int slot, WeaponContent content, WeaponData data)
    {
        (this.slot, weapon, this.data) = (slot, content, data);
        RepairSockets();
        socket.SetWeapon(content, data);
        weaponName.Text = content.weaponName;
        image.style = spriteUI[(int)content.rarity];
        weaponIcon.Art = content.icon;
        UpdateWeapon();
    }

    public void UpdateWeapon()
    {
        weaponLevel.Text = data.level.ToString();
        string[] lines = weapon.GetStatListString(data.level, "\n", showPassives: true).Split('\n');
        foreach (var (column, label) in weaponStats.Index())
            label.Text = string.Join('\n', lines.Where((_, line) => line % weaponStats.Length == column));
        weaponNew.Active = data.isNew;
        dps = CalculateDPS(weapon, data.level);
    }

    /// <summary>Empties the sockets that this rarity does not have, and those that name no rune.</summary>
    private void RepairSockets()
    {
        var runes = GameData.rune.data;
        int sockets = GameDirectory.weapon.GetNumSockets(weapon.rarity);
        for (int i = 0; i < WeaponData.MAX_SOCKET; i++)
        {
            bool filled = runes.HasRune(data.rune[i]);
            if (filled && i < sockets)
                continue;
            if (filled)
                runes.rune[data.rune[i]]!.equipped = false;
            data.rune[i] = WeaponData.EMPTY_SOCKET;
        }
    }
}
