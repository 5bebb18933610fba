/*
 * Runs one KeySet through rounds of very different sizes and compares it with a HashSet, clearing
 * it after each round so that leftovers of a large round would show up in a small one.
 */
using Ashvale.Engine.Physics;

namespace Ashvale.Engine.Tests.Physics;

public class KeySetTests
{
    [Fact]
    public void HoldsExactlyWhatWasAddedSinceTheLastClearingThroughPeaksAndLulls()
    {
        var set = new KeySet();
        var random = new Random(3);
        // Neither half is zero and the multiplier is odd, so distinct pairs give distinct keys and
        // a key is never zero.
        ulong Key() => ((ulong)random.NextInt64(1, 1 << 20) << 32 | (uint)random.Next(1, 1 << 20)) * 0x9E3779B97F4A7C15;

        foreach (int size in new[] { 10, 5000, 3, 70_000, 100, 2000, 0, 40_000 })
        {
            var added = Enumerable.Range(0, size).Select(_ => Key()).ToList();
            var expected = new HashSet<ulong>();
            // The first third is added twice, so Add must also return false for keys already held.
            foreach (ulong key in added.Concat(added.Take(size / 3)))
                Assert.Equal(expected.Add(key), set.Add(key));

            Assert.Equal(expected.Count, set.Count);
            Assert.All(added, key => Assert.True(set.Contains(key)));
            Assert.All(Enumerable.Range(0, 1000).Select(_ => Key()).Where(key => !expected.Contains(key)), key => Assert.False(set.Contains(key)));
            set.Clear();
            Assert.All(added, key => Assert.False(set.Contains(key)));
        }
    }
}
