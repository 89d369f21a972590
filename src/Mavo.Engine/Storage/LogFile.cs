using System.Text;

namespace Mavo.Engine.Storage;

/// <summary>Appends to log.txt. A full log becomes log.previous.txt, so the two never outgrow twice the limit.</summary>
public sealed class LogFile(string folder)
{
    public const int MostBytes = 256 * 1024;
    private const int LongestLine = 8 * 1024;

    private readonly string _path = Path.Combine(folder, "log.txt");

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, LongestLine)] + Environment.NewLine);
        try
        {
            if (new FileInfo(_path) is { Exists: true } log && log.Length + bytes.Length > MostBytes)
            {
                log.MoveTo(Path.Combine(folder, "log.previous.txt"), overwrite: true);
            }
            File.AppendAllBytes(_path, bytes);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }
}
