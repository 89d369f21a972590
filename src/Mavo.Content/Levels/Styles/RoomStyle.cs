namespace Mavo.Content.Levels;

/// <summary>The floor and walls of a room.</summary>
public sealed record RoomStyle(FloorStyle Floor, Wallpaper Wallpaper)
{
    /// <summary>Repeated along the outer walls, wherever no furniture is in the way.</summary>
    public Prop? Window { get; init; }

    /// <summary>Hung along the inner walls in the same way.</summary>
    public Prop[] Pictures { get; init; } = [];
}
