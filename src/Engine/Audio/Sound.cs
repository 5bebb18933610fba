using NVorbis;

namespace Ashvale.Engine.Audio;

/// <summary>
/// A named clip: "ui/press" is content/audio/ui/press.ogg. A frequent sound has several takes instead (press_1.ogg, press_2.ogg and
/// so on), which the mixer plays in turn. Naming a sound reads nothing; it is decoded when a sound device first needs it.
/// </summary>
public sealed class Sound
{
    private static readonly Dictionary<string, Sound> named = [];

    private Recording? recording;
    private float? duration;

    private Sound(string name) => Name = name;

    /// <summary>Every sound that code or content has named so far.</summary>
    public static IReadOnlyCollection<Sound> All => named.Values;

    public string Name { get; }

    /// <summary>The files behind the name, each as a sound of its own; none when the sound is missing.</summary>
    public IReadOnlyList<Sound> Takes => field ??= FindTakes();

    public bool Exists => Takes.Count > 0;

    /// <summary>The length of the first take in seconds.</summary>
    public float Duration => duration ??= Exists ? ReadDuration(Takes[0].Name) : 0;

    private string FilePath => PathOf(Name);

    public static implicit operator Sound(string name) => Named(name);

    public static Sound Named(string name)
    {
        if (!named.TryGetValue(name, out var sound))
            named[name] = sound = new Sound(name);
        return sound;
    }

    /// <summary>Plays the sound once, as an effect that needs no source.</summary>
    public void Play(float volume = 1, float pitch = 1) => AudioListener.Hear(this, new Playback { Volume = volume, Pitch = pitch });

    public override string ToString() => Name;

    /// <summary>Opens one take's file and gives its length. May be called from any thread.</summary>
    internal static float ReadDuration(string take)
    {
        try
        {
            using var reader = new VorbisReader(PathOf(take));
            return (float)reader.TotalTime.TotalSeconds;
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException)
        {
            throw new ContentException($"audio/{take}.ogg", "not an Ogg Vorbis sound", error);
        }
    }

    /// <summary>Effects stay decoded. Music is too large for that, and lives only as long as it plays.</summary>
    internal Recording Open() =>
        Name.StartsWith("music/", StringComparison.Ordinal) ? Recording.Decode(FilePath) : recording ??= Recording.Decode(FilePath);

    private static string PathOf(string name) => ContentFolder.PathOf($"audio/{name}.ogg");

    private Sound[] FindTakes() => File.Exists(FilePath)
        ? [this]
        : [.. Enumerable.Range(1, 99).Select(take => $"{Name}_{take}").TakeWhile(take => File.Exists(PathOf(take))).Select(Named)];
}
