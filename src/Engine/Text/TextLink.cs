namespace Ashvale.Engine.Text;

/// <summary>What a link tag encloses. Characters are counted as shown, without the tags.</summary>
public readonly record struct TextLink(string Id, int FirstCharacter, int Length);
