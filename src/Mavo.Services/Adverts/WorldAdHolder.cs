namespace Mavo.Services.Adverts;

/// <summary>A place in a level where an advert hangs.</summary>
public sealed class WorldAdHolder : Component
{
    /// <summary>The advert itself, without the frame that stays when it is hidden.</summary>
    public Entity Poster = null!;
}
