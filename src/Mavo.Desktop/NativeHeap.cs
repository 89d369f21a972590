using System.Runtime.InteropServices;

namespace Mavo.Desktop;

/// <summary>
/// A software renderer takes its textures from the C heap, and every bake makes and frees some large ones. Left alone,
/// the GNU C library gives that memory back to the system each time, and getting it again is most of the bake.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 32 << 20;

    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, KeptBytes);
    }

    /// <summary>Gives back what has been kept, for when the baking is over.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : null;
}
