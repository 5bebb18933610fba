namespace Ashvale.Workbench.Playthrough;

/// <summary>The game went on without an error of its own, but not as it should: a stall, or a wallet that does not add up.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
