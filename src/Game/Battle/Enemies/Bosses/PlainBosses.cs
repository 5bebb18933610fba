namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The first boss: he zigzags in, clubs the wall and reels back.</summary>
public class CavemanBoss : BossBase;

/// <summary>The walking oak, which summons as it comes and hits harder with every blow.</summary>
public class TheAncientBoss : BossBase;

/// <summary>The knight who summons from the far end of the field, then charges.</summary>
public class GatekeeperBoss : BossBase;
