namespace Mavo.Engine.Storage;

/// <summary>One process's claim on a folder. The system lets go of it when the process ends, however it ends.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private FileStream? _file;

    /// <summary>Whether <see cref="Take"/> failed because another process holds the lock.</summary>
    public static bool IsBusy(Exception error) => error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows;

    /// <summary>Makes the folder and takes the lock, unless it is already held.</summary>
    public void Take()
    {
        Directory.CreateDirectory(folder);
        // Opened for reading, so that a lock file that exists works in a folder that has become read-only.
        _file ??= new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    public void Dispose() => _file?.Dispose();
}
