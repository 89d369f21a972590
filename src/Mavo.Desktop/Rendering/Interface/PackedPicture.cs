using System.Buffers;
using System.IO.Compression;
using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>A picture kept in a fraction of its memory, since it is only read when the atlas wants another size.</summary>
internal sealed class PackedPicture
{
    private const int Effort = 1;
    private const int WindowBits = 18;

    private readonly SKImageInfo _layout;
    private readonly byte[] _packed;

    public PackedPicture(SKBitmap picture)
    {
        _layout = picture.Info;
        var room = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(picture.ByteCount));
        BrotliEncoder.TryCompress(picture.GetPixelSpan(), room, out var length, Effort, WindowBits);
        _packed = room[..length];
        ArrayPool<byte>.Shared.Return(room);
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
