using System.Runtime.InteropServices;
using Ashvale.Engine.Scenes;

namespace Ashvale.Desktop;

/// <summary>Gives memory back to the system after each change of scene, while the curtain hides the pause.</summary>
internal sealed partial class Housekeeping
{
    private const int MmapThreshold = -3, ArenaMax = -8;

    private static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    private SceneObject scene = SceneDirector.Root;
    private int framesInScene;

    public Housekeeping()
    {
        if (!HasGnuAllocator)
            return;

        // Left alone, the allocator takes to carving large images from its heaps, and cannot give the holes they leave back.
        _ = SetAllocatorOption(MmapThreshold, 128 * 1024);

        // And it gives each thread that draws a band of a frame on the CPU a heap of its own, each keeping what its thread let go;
        // four heaps serve the bands as quickly.
        _ = SetAllocatorOption(ArenaMax, 4);
    }

    public void AfterFrame()
    {
        if (scene != SceneDirector.Root)
            (scene, framesInScene) = (SceneDirector.Root, 0);
        if (++framesInScene != 2)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator)
            _ = TrimHeaps(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint bytesToKeep);
}
