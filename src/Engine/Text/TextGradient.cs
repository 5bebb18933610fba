namespace Ashvale.Engine.Text;

/// <summary>A colour preset that runs from the top of each line's letters to their foot, multiplied with the letters' own colour.</summary>
public sealed record TextGradient(Color Top, Color Bottom);
