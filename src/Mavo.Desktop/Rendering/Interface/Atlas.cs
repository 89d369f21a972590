using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>Textures filled with small premultiplied pictures, packed on a <see cref="Skyline"/> each.</summary>
internal sealed unsafe class Atlas(GL gl) : IDisposable
{
    /// <summary>The longest side of a picture; anything larger is stretched.</summary>
    public const int MaxPicture = 1024;

    // No higher than it must be: the software renderer clears all of a new page, in the frame that needs it.
    private const int PageWidth = 2048;
    private const int PageHeight = MaxPicture + 2 * Gutter;

    // Clear texels round each picture, so that filtering never reads a neighbour.
    private const int Gutter = 1;

    /// <summary>How full the last page in use may be before <see cref="KeepRoom"/> makes the next.</summary>
    private const float FullPage = 0.75f;

    private static readonly Vector2 PageSize = new(PageWidth, PageHeight);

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

        var (page, x, y) = Place(info.Width, info.Height);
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
        return new AtlasRegion(
            page,
            (corner + new Vector2(0, height)) / PageSize,
            (corner + new Vector2(width, 0)) / PageSize
        );
    }

    /// <summary>Draws a region in by half a texel, so that a stretched picture does not fade into its gutter.</summary>
    public static AtlasRegion WithHardEdges(AtlasRegion region)
    {
        var inset = new Vector2(0.5f, -0.5f) / PageSize;
        return region with { Min = region.Min + inset, Max = region.Max - inset };
    }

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

    /// <summary>The first page in use with room for it, or else the next page.</summary>
    private (uint Page, int X, int Y) Place(int width, int height)
    {
        for (var page = 0; ; page++)
        {
            if (page == _filled.Count)
            {
                Reserve(page + 1);
                _filled.Add(new(PageWidth, PageHeight));
            }
            if (_filled[page].Place(width, height) is { } corner)
                return (_pages[page], corner.X, corner.Y);
        }
    }

    private void AddPage()
    {
        var page = Textures.Create(gl, TextureTarget.Texture2D);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            PageWidth,
            PageHeight,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        _pages.Add(page);
    }
}
