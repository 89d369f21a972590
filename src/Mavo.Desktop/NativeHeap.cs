using System.Runtime.InteropServices;

namespace Mavo.Desktop;

/// <summary>
/// A software renderer takes its textures from the C heap, and every bake makes and frees some large ones. Left alone,
/// the GNU C library gives that memory back to the system each time, and getting it again is most of the bake. Kept in
/// the heap up to a few megabytes, it is got again quickly, and a bake does not also hold what the last one freed.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int KeptBytes = 8 << 20;

    public static void Tune()
    {
        if (Export("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, KeptBytes);
        // Otherwise each thread keeps a heap of its own.
        set(MostArenas, 2);
    }

    /// <summary>
    /// Compacts the managed heap, and gives the system back every free page of both, where <see cref="Tune"/> keeps some
    /// of this one for the next bake.
    /// </summary>
    public static void HandBackGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    private static void Trim()
    {
        if (Export("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var found)
            ? found
            : null;
}
