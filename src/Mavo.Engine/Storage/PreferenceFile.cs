using System.Text.Json;

namespace Mavo.Engine.Storage;

/// <summary>
/// The preferences on disk. The file is always whole, the one before it is kept, and a file that could not be read
/// is renamed rather than overwritten.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _current = Path.Combine(folder, "preferences.json");
    private readonly string _previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string _draft = Path.Combine(folder, "preferences.tmp");
    private readonly Queue<string> _unreadable = [];

    /// <summary>The newest values that can be read; none on a first run.</summary>
    public Dictionary<string, object> Read() => TryRead(_current) ?? TryRead(_previous) ?? [];

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        SetAsideUnreadable();
        using (var draft = File.Create(_draft))
        {
            PreferenceJson.Write(draft, values);
            draft.Flush(flushToDisk: true);
        }
        if (File.Exists(_current))
        {
            File.Replace(_draft, _current, _previous);
        }
        else
        {
            File.Move(_draft, _current);
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return PreferenceJson.Read(stream);
        }
        catch (Exception error) when (error is JsonException || Disk.IsFault(error))
        {
            if (error is not (FileNotFoundException or DirectoryNotFoundException))
                Log.Warning($"{path} cannot be read and will be set aside: {error.Message}");
            // A missing file counts too: if it turns up with its disk, it has still never been read.
            _unreadable.Enqueue(path);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        while (_unreadable.TryPeek(out var path))
        {
            if (Path.Exists(path))
                Directory.Move(path, FreeName());
            _unreadable.Dequeue();
        }
    }

    private string FreeName() =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
            .First(path => !Path.Exists(path));
}
