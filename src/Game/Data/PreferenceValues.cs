namespace Ashvale.Game.Data;

// These values are stored in the preferences as integers.

/// <summary>The kind of battle being fought.</summary>
public enum GAMEMODE
{
    CAMPAIGN,
    EXPEDITION,
    DUNGEON,
}

/// <summary>What the hero or weapon list is sorted by.</summary>
public enum SortState
{
    Alphabetical,
    Recency,
    Rarity,
    DPS,
    Damage,
    Firerate,
    Null,
}

/// <summary>The direction of a sorted list.</summary>
public enum SortOrder
{
    Ascending = -1,
    Null = 0,
    Descending = 1,
}

/// <summary>How many levels one press of an upgrade button buys.</summary>
public enum UpgradeMode
{
    MAX,
    x1,
    x10,
    x100,
    x1000,
    x10000,
    NULL,
}
