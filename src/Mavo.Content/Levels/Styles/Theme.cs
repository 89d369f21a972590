namespace Mavo.Content.Levels;

/// <summary>The look of a place. Start from one of <see cref="Themes"/> and change it with <c>with</c>.</summary>
/// <param name="Room">The style of every room that has none of its own.</param>
/// <param name="Wall">What <c>#</c> is built as.</param>
public sealed record Theme(RoomStyle Room, WallStyle Wall, Scenery Scenery)
{
    /// <summary>The sky, the fog and the colour of shade.</summary>
    public Sky Sky { get; init; } = Sky.Day;

    /// <summary>The outer face of a house's walls.</summary>
    public Wallpaper Facade { get; init; } = new(0xffe2b8, 0xffd9a6, 0xd9826b);

    /// <summary>The outside of each window.</summary>
    public Prop FacadeWindow { get; init; } = WallDecor.ShutteredWindow();

    /// <summary>The sides of platforms, stairs, ponds and storeys.</summary>
    public Color Edge { get; init; } = 0xe0a566;

    /// <summary>The lips of platforms, the treads of stairs, thresholds.</summary>
    public Color Trim { get; init; } = Paints.White;

    /// <summary>The carpet of stairs and ramps, and handrails.</summary>
    public Color Runner { get; init; } = Paints.Red;
    public float FloorThickness { get; init; } = 0.4f;
}
