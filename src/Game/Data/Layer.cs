namespace Ashvale.Game.Data;

/// <summary>The physics layers of the battle field.</summary>
public enum Layer
{
    PROJECTILE = 8,
    ORBITAL = 9,
    ENEMY = 10,
    COIN = 11,
    COIN_COLLECTOR = 12,
    STEALTHED_ENEMY = 13,
    SPELL = 14,
}
