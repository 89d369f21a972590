using System.Runtime.InteropServices;

namespace Mavo.Desktop;

/// <summary>
/// A software renderer takes its textures from the C heap, and every bake makes and frees some large ones. Left alone,
/// the GNU C library gives that memory back to the system each time, and getting it again is most of the bake.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int KeptBytes = 32 << 20;

    public static void Tune()
    {
        var process = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(process, "mallopt", out var address))
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, KeptBytes);
        // Otherwise each thread keeps a heap of its own.
        set(MostArenas, 2);
    }
}
