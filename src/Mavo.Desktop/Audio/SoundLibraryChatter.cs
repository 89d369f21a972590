using System.Runtime.InteropServices;

namespace Mavo.Desktop.Audio;

/// <summary>Without a sound card, Linux's sound library prints eight lines on the terminal. Our log says it in one.</summary>
internal static unsafe class SoundLibraryChatter
{
    public static void Silence()
    {
        // The library is never freed, or it would forget the handler.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
