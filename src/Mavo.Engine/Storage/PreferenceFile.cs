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

    /// <summary>
    /// The newest values that can be read; none on a first run. A value that cannot be read is taken from the file
    /// before, or else left out, and the file that held it is set aside whole.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var unreadable = new List<string>();
        var values = TryRead(_current, unreadable);
        if (values != null && unreadable.Count == 0)
            return values;
        var previous = TryRead(_previous, []) ?? [];
        if (values == null)
            return previous;
        foreach (var key in unreadable)
        {
            if (previous.TryGetValue(key, out var value))
                values[key] = value;
        }
        return values;
    }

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

    /// <summary>The values of a file that holds one JSON object, with the keys of those that cannot be read.</summary>
    private Dictionary<string, object>? TryRead(string path, List<string> unreadable)
    {
        try
        {
            using var stream = File.OpenRead(path);
            var values = PreferenceJson.Read(stream, unreadable);
            if (unreadable.Count > 0)
            {
                Log.Warning($"{path} cannot be read under {string.Join(", ", unreadable)}, and will be set aside.");
                _unreadable.Enqueue(path);
            }
            return values;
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
