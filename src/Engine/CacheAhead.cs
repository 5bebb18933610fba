using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Ashvale.Engine;

/// <summary>
/// Asks the processor to bring an object into its cache before it is used. A crowd's objects lie far apart in memory, and a
/// pass over thousands of them that waits for each in turn spends most of its time waiting; one that asks a few ahead does not.
/// </summary>
internal static class CacheAhead
{
    /// <summary>How many items ahead a pass asks for: far enough to hide the wait, near enough to keep what it fetched.</summary>
    public const int Distance = 6;

    /// <summary>Fetches the start of an object: its type and its first fields. Nothing happens where the processor cannot.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? item)
    {
        if (Sse.IsSupported && item is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }

    /// <summary>Fetches the memory at a place in an array, such as a slot of a table about to be searched.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void FetchAt<T>(ref T place)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref place));
    }

    /// <summary>Fetches the item that a pass over <paramref name="items"/> will reach <see cref="Distance"/> steps after <paramref name="index"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void FetchAhead<T>(ReadOnlySpan<T> items, int index)
        where T : class?
    {
        if ((uint)(index + Distance) < (uint)items.Length)
            Fetch(items[index + Distance]);
    }
}
