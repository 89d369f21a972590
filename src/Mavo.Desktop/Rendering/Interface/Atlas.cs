using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>Textures filled with small premultiplied pictures, packed on a <see cref="Skyline"/> each.</summary>
internal sealed unsafe class Atlas(GL gl) : IDisposable
{
    /// <summary>The longest side of a picture; anything larger is stretched.</summary>
    public const int MaxPicture = 1024;

    // No larger than they must be: the software renderer clears all of a new page, in the frame that needs it. The
    // first pages are wide, so that a scene's quads seldom change texture; the rest are narrow, since a scene's last
    // page is partly empty.
    private const int WidePages = 2;
    private const int WideWidth = 2048;
    private const int NarrowWidth = MaxPicture + 2 * Gutter;
    private const int PageHeight = MaxPicture + 2 * Gutter;

    // Clear texels round each picture, so that filtering never reads a neighbour.
    private const int Gutter = 1;

    /// <summary>How full the last page in use may be before <see cref="KeepRoom"/> makes the next.</summary>
    private const float FullPage = 0.75f;

    private readonly List<uint> _pages = [];
    private readonly List<Skyline> _filled = [];

    public int PagesInUse => _filled.Count;

    /// <summary>Makes pages before they are needed, up to this many in all.</summary>
    public void Reserve(int pages)
    {
        while (_pages.Count < pages)
            AddPage();
    }

    /// <summary>Sees to it that the next few pictures will not have to wait for a page.</summary>
    public void KeepRoom() => Reserve(_filled is [.., { Fullness: > FullPage }] ? _filled.Count + 1 : _filled.Count);

    /// <summary>Paints a picture of the given size in pixels and stores it.</summary>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas);

        var (index, x, y) = Place(info.Width, info.Height);
        var page = _pages[index];
        gl.BindTexture(TextureTarget.Texture2D, page);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)info.Width,
            (uint)info.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        var corner = new Vector2(x + Gutter, y + Gutter);
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), info.Width * info.Height);
        var texel = Vector2.One / SizeOf(index);
        return new AtlasRegion(
            page,
            (corner + new Vector2(0, height)) * texel,
            (corner + new Vector2(width, 0)) * texel
        )
        {
            Texel = texel,
            Solid = SolidPart(pixels[(info.Width * Gutter + Gutter)..], info.Width, width, height),
            Seen = SeenPart(pixels[(info.Width * Gutter + Gutter)..], info.Width, width, height),
        };
    }

    /// <summary>
    /// The rectangle of a picture outside which it is wholly clear, widened so that filtering reads nothing more, as
    /// shares from its bottom left corner; the whole of it if it is clear throughout.
    /// </summary>
    /// <param name="pixels">Premultiplied, the top row first, from the picture's top left corner.</param>
    internal static Area SeenPart(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        const int Margin = 2;
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            // Premultiplied, a clear texel is nothing but zeros.
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), y);
        }
        if (right < 0)
            return new(Vector2.Zero, Vector2.One);
        var size = new Vector2(width, height);
        return new(
            Vector2.Max(Vector2.Zero, new Vector2(left - Margin, height - 1 - bottom - Margin) / size),
            Vector2.Min(Vector2.One, new Vector2(right + 1 + Margin, height - top + Margin) / size)
        );
    }

    /// <summary>
    /// A large rectangle about the middle of a picture that is wholly opaque, a texel in from its edge so that filtering
    /// reads nothing else, as shares from its bottom left corner; or none.
    /// </summary>
    /// <param name="pixels">Premultiplied, the top row first, from the picture's top left corner.</param>
    internal static Area SolidPart(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        const int SmallestSide = 8;
        const int Inset = 1;
        const int Trims = 16;
        var (middleX, middleY) = (width / 2, height / 2);
        if (width < SmallestSide || height < SmallestSide || !IsOpaque(pixels, stride, middleX, middleY))
            return default;

        var (top, bottom) = (middleY, middleY);
        while (top > 0 && IsOpaque(pixels, stride, middleX, top - 1))
            top--;
        while (bottom < height - 1 && IsOpaque(pixels, stride, middleX, bottom + 1))
            bottom++;
        Span<(int Left, int Right)> rows = stackalloc (int, int)[bottom - top + 1];
        for (var y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var before = row[..middleX].LastIndexOfAnyExceptInRange(Opaque, uint.MaxValue);
            var beyond = row[middleX..].IndexOfAnyExceptInRange(Opaque, uint.MaxValue);
            rows[y - top] = (before + 1, (beyond < 0 ? width : middleX + beyond) - 1);
        }

        // Rounded corners narrow the rows at the ends, so rows are given up from both ends while that pays.
        var (best, bestArea) = ((Left: 0, Top: 0, Right: -1, Bottom: -1), 0);
        for (var trim = 0; trim < Trims; trim++)
        {
            var (from, to) = (top + (middleY - top) * trim / Trims, bottom - (bottom - middleY) * trim / Trims);
            var (left, right) = (0, width - 1);
            foreach (var row in rows[(from - top)..(to - top + 1)])
                (left, right) = (Math.Max(left, row.Left), Math.Min(right, row.Right));
            var area = (right - left + 1) * (to - from + 1);
            if (area > bestArea)
                (best, bestArea) = ((left + Inset, from + Inset, right - Inset, to - Inset), area);
        }
        if (best.Right < best.Left || best.Bottom < best.Top)
            return default;
        var size = new Vector2(width, height);
        return new(
            new Vector2(best.Left, height - 1 - best.Bottom) / size,
            new Vector2(best.Right + 1, height - best.Top) / size
        );
    }

    /// <summary>The least texel, premultiplied, that is wholly opaque: alpha is its top byte.</summary>
    private const uint Opaque = 0xff_00_00_00;

    private static bool IsOpaque(ReadOnlySpan<uint> pixels, int stride, int x, int y) =>
        pixels[y * stride + x] >= Opaque;

    /// <summary>Rounds a size in pixels up to one of eight steps an octave, so that near sizes share a picture.</summary>
    public static int StepUp(float pixels)
    {
        int whole = Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxPicture);
        int step = 1 << Math.Max(0, BitOperations.Log2((uint)whole) - 3);
        return (whole + step - 1) / step * step;
    }

    /// <summary>Forgets every picture, and keeps only the first pages to be filled again.</summary>
    public void Clear(int pagesKept)
    {
        _filled.Clear();
        foreach (var page in _pages.Skip(pagesKept))
            gl.DeleteTexture(page);
        if (_pages.Count > pagesKept)
            _pages.RemoveRange(pagesKept, _pages.Count - pagesKept);
    }

    public void Dispose() => _pages.ForEach(gl.DeleteTexture);

    private static Vector2 SizeOf(int page) => new(page < WidePages ? WideWidth : NarrowWidth, PageHeight);

    /// <summary>The first page in use with room for it, or else the next page.</summary>
    private (int Page, int X, int Y) Place(int width, int height)
    {
        for (var page = 0; ; page++)
        {
            if (page == _filled.Count)
            {
                Reserve(page + 1);
                var size = SizeOf(page);
                _filled.Add(new((int)size.X, (int)size.Y));
            }
            if (_filled[page].Place(width, height) is { } corner)
                return (page, corner.X, corner.Y);
        }
    }

    private void AddPage()
    {
        var size = SizeOf(_pages.Count);
        var page = Textures.Create(gl, TextureTarget.Texture2D);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.X,
            (uint)size.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        _pages.Add(page);
    }
}
