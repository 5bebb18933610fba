namespace Ashvale.Game.Data;

/// <summary>The currencies of the wallet.</summary>
public enum Resource
{
    GOLD,
    CRATE,
    TICKET,
    ELIXIR,
    RUBY,
    FOSSIL,
    KEY,
    MAX_RESOURCE,
}

/// <summary>How rare a hero or a weapon is.</summary>
public enum RARITY
{
    Common,
    Rare,
    Epic,
    Legendary,
    God,
    Count,
}

/// <summary>What a rune improves.</summary>
public enum RUNE
{
    Damage,
    Flat_Damage,
    Crit,
    Crit_Damage,
    Agility,
    Hero_Damage,
    Health,
    Spell_Damage,
    Mana,
    Dummy,
    Null,
}

/// <summary>The materials that heroes ascend with.</summary>
public enum CATALYST
{
    ANCIENT_ROOT,
    ROYAL_HARP,
    SPIRITUAL_HERB,
    AZURE_BEADS,
    CURSED_SHACKLES,
    MYSTERIOUS_CANDY,
    MAGICAL_YARN,
    TWISTED_FANG,
    COUNT,
}
