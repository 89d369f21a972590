using System.Buffers;
using System.IO.Compression;
using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>A picture kept in a fraction of its memory, since it is only read when the atlas wants another size.</summary>
internal sealed class PackedPicture
{
    private const int Effort = 1;
    private const int WindowBits = 18;

    /// <summary>
    /// Packed a piece at a time, in pieces small enough for the young heap: room for the worst case of a large picture
    /// is megabytes, which a pool would then keep for the rest of the run.
    /// </summary>
    private const int PieceBytes = 64 << 10;

    private readonly SKImageInfo _layout;
    private readonly byte[] _packed;

    public PackedPicture(SKBitmap picture)
    {
        _layout = picture.Info;
        var pixels = picture.GetPixelSpan();
        using var encoder = new BrotliEncoder(Effort, WindowBits);
        var pieces = new List<(byte[] Bytes, int Count)>();
        OperationStatus status;
        do
        {
            var piece = new byte[PieceBytes];
            status = encoder.Compress(pixels, piece, out var consumed, out var written, isFinalBlock: true);
            pixels = pixels[consumed..];
            pieces.Add((piece, written));
        } while (status == OperationStatus.DestinationTooSmall);
        if (status != OperationStatus.Done)
            throw new InvalidOperationException($"A picture could not be packed: {status}.");

        _packed = new byte[pieces.Sum(piece => piece.Count)];
        var at = 0;
        foreach (var (bytes, count) in pieces)
        {
            bytes.AsSpan(0, count).CopyTo(_packed.AsSpan(at));
            at += count;
        }
    }

    public int Width => _layout.Width;

    public SKImage Unpack()
    {
        using var bitmap = new SKBitmap(_layout);
        BrotliDecoder.TryDecompress(_packed, bitmap.GetPixelSpan(), out _);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
