namespace Mavo.Desktop.Rendering;

/// <summary>A picture's place in a texture: the coordinates of its bottom left and top right corners.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Min, Vector2 Max)
{
    /// <summary>No texture at all: the quad is drawn in its plain colour, which is much cheaper.</summary>
    public static AtlasRegion Plain => default;

    /// <summary>The part between two points given as shares of the picture.</summary>
    public AtlasRegion Part(Vector2 from, Vector2 to) => new(Texture, Min + (Max - Min) * from, Min + (Max - Min) * to);
}
