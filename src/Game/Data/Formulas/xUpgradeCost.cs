namespace Ashvale.Game.Data.Formulas;

/// <summary>What a bulk upgrade costs, and how many levels that price buys.</summary>
public readonly record struct xUpgradeCost(long cost, long levels);
