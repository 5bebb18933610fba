namespace Ashvale.Engine.Audio;

/// <summary>How a sound is to be played.</summary>
internal readonly record struct Playback
{
    public required float Volume { get; init; }
    public required float Pitch { get; init; }

    /// <summary>The source whose assigned clip this is, and which may yet pause or stop it; null for a one-shot.</summary>
    public object? Owner { get; init; }

    public bool Loop { get; init; }
    public bool Paused { get; init; }

    /// <summary>Music bypasses the listener's volume and the effects' limiter.</summary>
    public bool IsMusic { get; init; }
}
