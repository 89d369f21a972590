using System.Buffers.Binary;
using Mavo.Desktop.Window;
using SkiaSharp;

namespace Mavo.Tools.Icons;

/// <summary>Writes the game's icon in the forms that Windows and macOS show on its files, each a set of pictures.</summary>
internal sealed class IconsCommand : ICommand
{
    private const int LargestWindowsPicture = 256;

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>Each picture's kind names its size.</summary>
    private static readonly (string Kind, int Pixels)[] MacSizes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    public string Name => "icons";

    public string Usage => "DIR   writes the icon for Windows (Mavo.ico) and for macOS (Mavo.icns)";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Mavo.ico"), WindowsIcon());
        File.WriteAllBytes(Path.Combine(folder, "Mavo.icns"), MacIcon());
        return 0;
    }

    private static byte[] Png(int pixels)
    {
        using var bitmap = WindowIcon.Draw(pixels);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A count, then a line for each picture with its size and place, then the pictures.</summary>
    private static byte[] WindowsIcon()
    {
        const int HeadBytes = 6;
        const int LineBytes = 16;
        var pictures = WindowsSizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)pictures.Count);
        var offset = HeadBytes + LineBytes * pictures.Count;
        foreach (var (pixels, picture) in WindowsSizes.Zip(pictures))
        {
            // A byte holds the size, and 0 stands for the largest.
            var side = (byte)(pixels == LargestWindowsPicture ? 0 : pixels);
            writer.Write([side, side, 0, 0]);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        pictures.ForEach(writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A kind and a length before the whole file and before each picture, the lengths big-endian.</summary>
    private static byte[] MacIcon()
    {
        var parts = MacSizes.Select(size => Part(size.Kind, Png(size.Pixels))).ToList();
        return [.. Part("icns", [.. parts.SelectMany(part => part)])];
    }

    private static byte[] Part(string kind, byte[] content)
    {
        var part = new byte[8 + content.Length];
        System.Text.Encoding.ASCII.GetBytes(kind, part);
        BinaryPrimitives.WriteInt32BigEndian(part.AsSpan(4), part.Length);
        content.CopyTo(part, 8);
        return part;
    }
}
