using System.Text;

namespace Mavo.Engine.Storage;

/// <summary>Appends to log.txt. A full log becomes log.previous.txt, so the two never outgrow twice the limit.</summary>
public sealed class LogFile(string folder)
{
    public const int MostBytes = 256 * 1024;
    private const int MostUnwritten = 16 * 1024;

    private readonly string _path = Path.Combine(folder, "log.txt");
    private string _unwritten = "";

    public void Append(string line)
    {
        // Of a backlog the start is kept, since that is where it says what went wrong.
        var text = _unwritten + line;
        _unwritten = text[..Math.Min(text.Length, MostUnwritten)] + Environment.NewLine;
        Flush();
    }

    /// <summary>Writes the lines that the disk has not taken yet.</summary>
    public void Flush()
    {
        var bytes = Encoding.UTF8.GetBytes(_unwritten);
        try
        {
            if (new FileInfo(_path) is { Exists: true } log && log.Length + bytes.Length > MostBytes)
                log.MoveTo(Path.Combine(folder, "log.previous.txt"), overwrite: true);
            File.AppendAllBytes(_path, bytes);
            _unwritten = "";
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // There is nowhere to report this; the lines wait for the next try.
        }
    }
}
