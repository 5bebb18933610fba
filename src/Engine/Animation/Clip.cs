namespace Ashvale.Engine.Animation;

/// <summary>
/// A motion of a figure's named parts, with the cues raised along it. Build it once and share it: parts that a figure lacks
/// are skipped. Moments run from 0 to 1, offsets are pixels of art with y up, and angles turn counter-clockwise.
/// </summary>
public sealed class Clip(float seconds, bool loop = false)
{
    // Kept here and not with the rig, which lives for ever, so that a clip made for one scene goes with it.
    private readonly Dictionary<Rig, int[]> targetsByRig = [];

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));
    public bool Loops => loop;

    internal List<Track> Tracks { get; } = [];
    internal List<(float At, Cue Cue)> Cues { get; } = [];

    public Clip MoveX(string part, params Key[] keys) => Add(part, Channel.X, keys);

    public Clip MoveY(string part, params Key[] keys) => Add(part, Channel.Y, keys);

    public Clip Rotate(string part, params Key[] keys) => Add(part, Channel.Rotation, keys);

    /// <summary>Turns a part at an even speed over the whole clip.</summary>
    public Clip Spin(string part, float degrees) => Rotate(part, (0, 0), (1, degrees, Ease.Linear));

    public Clip ScaleX(string part, params Key[] keys) => Add(part, Channel.ScaleX, keys);

    public Clip ScaleY(string part, params Key[] keys) => Add(part, Channel.ScaleY, keys);

    public Clip Scale(string part, params Key[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    /// <summary>Scales the height by the keys and the width the other way, so that the part keeps its bulk.</summary>
    public Clip Squash(string part, params Key[] keys) =>
        ScaleY(part, keys).ScaleX(part, [.. keys.Select(key => key with { Value = 1 + (1 - key.Value) * 0.7f })]);

    public Clip Fade(string part, params Key[] keys) => Add(part, Channel.Opacity, keys);

    public Clip Colorize(string part, params (float At, Color Color)[] keys) =>
        Add(part, Channel.Red, [.. keys.Select(key => new Key(key.At, key.Color.R))])
            .Add(part, Channel.Green, [.. keys.Select(key => new Key(key.At, key.Color.G))])
            .Add(part, Channel.Blue, [.. keys.Select(key => new Key(key.At, key.Color.B))]);

    /// <summary>Shows a part from one moment to another, and hides it for the rest of the clip.</summary>
    public Clip Show(string part, float from = 0, float to = 1) => Switch(part, from, to, 1);

    /// <summary>Hides a part from one moment to another, and shows it for the rest of the clip.</summary>
    public Clip Hide(string part, float from = 0, float to = 1) => Switch(part, from, to, 0);

    public Clip Raise(float at, Cue cue)
    {
        at = Maths.Clamp01(at);
        Cues.Insert(Cues.Count(other => other.At <= at), (at, cue));
        return this;
    }

    /// <summary>Takes over another clip's motion, without its cues. Tracks added later win over earlier ones.</summary>
    public Clip Including(Clip other)
    {
        Tracks.AddRange(other.Tracks);
        return this;
    }

    internal void Apply(Rig rig, float moment, float weight, Span<Pose> poses)
    {
        int[] targets = TargetsIn(rig);
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] < 0)
                continue;
            var track = Tracks[i];
            ref var pose = ref poses[targets[i]];
            pose[track.Channel] += (track.ValueAt(moment) - pose[track.Channel]) * weight;
        }
    }

    /// <summary>The part that each track moves; −1 where the figure lacks it.</summary>
    private int[] TargetsIn(Rig rig)
    {
        if (!targetsByRig.TryGetValue(rig, out var targets))
        {
            targetsByRig[rig] = targets = new int[Tracks.Count];
            for (int i = 0; i < targets.Length; i++)
                targets[i] = rig.IndexOf(Tracks[i].Part);
        }

        return targets;
    }

    private Clip Switch(string part, float from, float to, float visible) =>
        Add(part, Channel.Visible, [(-1, 1 - visible), (from, visible, Ease.Hold), (to < 1 ? to : 2, 1 - visible, Ease.Hold)]);

    /// <summary>A key without a moment of its own takes its place among evenly spaced ones.</summary>
    private Clip Add(string part, Channel channel, Key[] keys)
    {
        // A plain loop: a query over keys would be compiled when the first clip is made, in the middle of a scene.
        var timed = new Key[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            timed[i] = keys[i] with { At = float.IsNaN(keys[i].At) ? i / Math.Max(1f, keys.Length - 1) : keys[i].At };
        Tracks.Add(new Track(part, channel, timed));
        return this;
    }
}
