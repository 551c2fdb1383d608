using System.Runtime.InteropServices;

namespace Paddock.Desktop.Hosting;

/// <summary>Keeps the memory that the process holds close to what it uses.</summary>
public static partial class Footprint
{
    private const string C_LIBRARY = "libc.so.6";
    private const int TRIM_THRESHOLD = -1;
    private const int MAP_THRESHOLD = -3;
    private const long TOLERATED_GARBAGE = 8 << 20;

    private static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(C_LIBRARY, out _);

    private static long _leastInUse = long.MaxValue;

    /// <summary>Gives pictures and buffers pages of their own, which go back to the system when they are freed.</summary>
    internal static void Limit()
    {
        if (!HasGlibc)
            return;

        _ = SetAllocatorOption(MAP_THRESHOLD, 256 << 10);
        _ = SetAllocatorOption(TRIM_THRESHOLD, 32 << 20);
    }

    /// <summary>
    /// For every frame. Models that take a while to build leave garbage in the oldest generation, which the runtime lets pile up.
    /// </summary>
    public static void Watch()
    {
        long inUse = GC.GetTotalMemory(forceFullCollection: false);
        _leastInUse = Math.Min(_leastInUse, inUse);
        if (inUse < _leastInUse + TOLERATED_GARBAGE)
            return;

        // In the background, so that the frame does not wait for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        _leastInUse = long.MaxValue;
    }

    /// <summary>Gives back all that is unused. It takes a few frames' time, so it is for moments when the screen is covered.</summary>
    internal static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (HasGlibc)
            _ = TrimAllocator(0);
    }

    [LibraryImport(C_LIBRARY, EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport(C_LIBRARY, EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
