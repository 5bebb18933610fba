namespace Ashvale.Engine.Animation;

/// <summary>The keys of one channel of one part. Before the first key and after the last, their values hold.</summary>
internal sealed class Track(string part, Channel channel, Key[] keys)
{
    public string Part => part;
    public Channel Channel => channel;

    public float ValueAt(float moment)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= moment)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        Key from = keys[next - 1], to = keys[next];
        float t = (moment - from.At) / (to.At - from.At);
        return Maths.Lerp(from.Value, to.Value, to.Ease switch
        {
            Ease.Smooth => Maths.SmoothStep(t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Hold => 0,
            _ => t,
        });
    }
}
