namespace Mavo.Desktop.Rendering;

/// <summary>
/// A picture's place in a texture: the coordinates of its bottom left and top right corners. <see cref="Solid"/> is
/// the rectangle of it, as shares from the first corner to the second, that is wholly opaque; it is empty if none is.
/// </summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Min, Vector2 Max)
{
    private static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>No texture at all: the quad is drawn in its plain colour, which is much cheaper.</summary>
    public static AtlasRegion Plain => new(0, Vector2.Zero, Vector2.Zero) { Solid = Whole };

    public Area Solid { get; init; }

    /// <summary>
    /// The rectangle of it, as <see cref="Solid"/> is given, outside which it is wholly clear; if empty, the whole.
    /// </summary>
    public Area Seen { get; init; }

    /// <summary>The size of one texel of its texture, in the texture's coordinates.</summary>
    public Vector2 Texel { get; init; }

    public bool HasSolid => Solid.Size is { X: > 0, Y: > 0 };

    /// <summary>The part between two points given as shares of the picture.</summary>
    public AtlasRegion Part(Vector2 from, Vector2 to)
    {
        var span = to - from;
        var solid = new Area((Solid.Min - from) / span, (Solid.Max - from) / span);
        var seen = new Area((SeenOrWhole.Min - from) / span, (SeenOrWhole.Max - from) / span);
        return this with
        {
            Min = Min + (Max - Min) * from,
            Max = Min + (Max - Min) * to,
            Solid = solid.Intersect(Whole),
            Seen = seen.Intersect(Whole),
        };
    }

    /// <summary>Only the part that is not wholly clear, which is all that changes a pixel.</summary>
    public AtlasRegion Trimmed() => SeenOrWhole == Whole ? this : Part(Seen.Min, Seen.Max);

    private Area SeenOrWhole => Seen.Size is { X: > 0, Y: > 0 } ? Seen : Whole;

    /// <summary>Drawn in by half a texel, so that a stretched picture does not fade into its gutter.</summary>
    public AtlasRegion WithHardEdges()
    {
        var inset = new Vector2(0.5f, -0.5f) * Texel;
        return this with { Min = Min + inset, Max = Max - inset };
    }
}
