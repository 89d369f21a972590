namespace Mavo.Desktop;

/// <summary>The text files built into the executable (shaders, the icon), by file name.</summary>
internal static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var stream =
            typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("Not built into the executable.", fileName);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
