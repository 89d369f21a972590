using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>Textures filled shelf by shelf with small premultiplied pictures.</summary>
internal sealed unsafe class Atlas(GL gl) : IDisposable
{
    /// <summary>The longest side of a picture; anything larger is stretched.</summary>
    public const int MaxPicture = 1024;

    // No higher than it must be: the software renderer clears all of a new page, in the frame that needs it.
    private const int PageWidth = 2048;
    private const int PageHeight = MaxPicture + 2 * ShelfStep;

    // Clear texels round each picture, so that filtering never reads a neighbour.
    private const int Gutter = 1;
    private const int ShelfStep = 8;

    private static readonly Vector2 PageSize = new(PageWidth, PageHeight);

    private readonly List<uint> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _usedHeight = PageHeight;
    private int _usedPages;

    public int PagesInUse => _usedPages;

    /// <summary>Makes pages before they are needed, up to this many in all.</summary>
    public void Reserve(int pages)
    {
        while (_pages.Count < pages)
            AddPage();
    }

    /// <summary>Sees to it that the next few pictures will not have to wait for a page.</summary>
    public void KeepRoom() => Reserve(_usedHeight > PageHeight / 2 ? _usedPages + 1 : _usedPages);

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

        var shelf = ShelfFor(info.Width, info.Height);
        gl.BindTexture(TextureTarget.Texture2D, shelf.Page);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            shelf.Used,
            shelf.Top,
            (uint)info.Width,
            (uint)info.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        var corner = new Vector2(shelf.Used + Gutter, shelf.Top + Gutter);
        shelf.Used += info.Width;
        return new AtlasRegion(
            shelf.Page,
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

    /// <summary>Forgets every picture, and keeps the pages to be filled again.</summary>
    public void Clear()
    {
        _shelves.Clear();
        (_usedPages, _usedHeight) = (0, PageHeight);
    }

    public void Dispose() => _pages.ForEach(gl.DeleteTexture);

    private Shelf ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // A shelf that is far too high is used only when the other choice is a new page.
        var isPageFull = _usedHeight + height > PageHeight;
        var lowest = _shelves
            .Where(shelf => shelf.Height >= height && shelf.Used + width <= PageWidth)
            .MinBy(shelf => shelf.Height);
        if (lowest is not null && (isPageFull || lowest.Height <= height * 3 / 2))
            return lowest;
        if (isPageFull)
        {
            Reserve(++_usedPages);
            _usedHeight = 0;
        }
        _shelves.Add(new Shelf(_pages[_usedPages - 1], _usedHeight, height));
        _usedHeight += height;
        return _shelves[^1];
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

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
