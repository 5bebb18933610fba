namespace Ashvale.Engine;

/// <summary>The one random generator. Every draw scrambles its state, so neighbouring seeds give unrelated first draws.</summary>
public static class Rng
{
    private static ulong state;

    /// <summary>A uniform value in [0, 1).</summary>
    public static float Value => (Next() >> 40) / (float)(1 << 24);

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => state = Scramble((uint)seed);

    /// <summary>
    /// Seeds from the low 32 bits of the local clock's ticks. Draws that may fall within one tick give their number, which sets
    /// their seeds apart.
    /// </summary>
    public static void SeedFromClock(int draw = 0) => Seed(unchecked((int)Host.Now.Ticks + draw * short.MaxValue));

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A uniform integer from <paramref name="min"/> up to but without <paramref name="max"/>; min when the range is empty.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Opens a scope that leaves the generator as it found it: <c>using var _ = Rng.Preserve();</c></summary>
    public static Bookmark Preserve() => new(state);

    private static ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);

    private static ulong Scramble(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    public readonly struct Bookmark(ulong saved) : IDisposable
    {
        public void Dispose() => state = saved;
    }
}
