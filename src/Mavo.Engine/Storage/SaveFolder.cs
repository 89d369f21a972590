using System.Globalization;

namespace Mavo.Engine.Storage;

/// <summary>The player's folder, held by one copy of the game at a time: his preferences and the log.</summary>
public sealed class SaveFolder : IPreferenceKeeper, IDisposable
{
    private readonly string _path;
    private readonly FolderLock _lock;
    private readonly PreferenceFile _file;
    private readonly LogFile _log;
    private readonly BackgroundWriter<IReadOnlyDictionary<string, object>> _writer;
    private bool _hasComplained;

    private SaveFolder(string path, FolderLock claim)
    {
        (_path, _lock) = (path, claim);
        _file = new(path);
        _log = new(path);
        _writer = new(Write, failed: reason => Runtime.Post(() => Complain(reason)));
    }

    /// <summary>Raised once, as a frame begins, with a line that says why progress is not being saved.</summary>
    public event Action<string>? NotSaving;

    /// <summary>Null, with the folder untouched, while another copy holds it. An unwritable folder does open.</summary>
    public static SaveFolder? Open(string path)
    {
        var claim = new FolderLock(path);
        try
        {
            claim.Take();
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // Any other trouble comes up again, and is reported, at the first write.
            if (FolderLock.IsBusy(error))
                return null;
        }
        return new SaveFolder(path, claim);
    }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = _file.Read();
        // Writing at once sets a damaged file aside, and finds an unwritable folder before there is progress to lose.
        Keep(values);
        return values;
    }

    public void Keep(IReadOnlyDictionary<string, object> values) => _writer.Offer(values);

    /// <summary>The run's log sink.</summary>
    public void WriteLog(LogLevel level, string line) =>
        _log.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level, -7} {line}"));

    /// <summary>Waits for the last write, then lets go of the folder.</summary>
    public void Dispose()
    {
        _writer.Dispose();
        _log.Flush();
        _lock.Dispose();
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        _lock.Take();
        _file.Write(values);
    }

    private void Complain(string reason)
    {
        if (_hasComplained)
            return;

        _hasComplained = true;
        var line = $"Progress is not being saved in {_path}: {reason}";
        Log.Error(line);
        NotSaving?.Invoke(line);
    }
}
