namespace Mavo.Engine.Interface;

/// <summary>Names sprites that no image shows yet, so that they are made as the scene loads instead of in play.</summary>
public sealed class SpritePreload : Component
{
    public IReadOnlyCollection<Sprite> Sprites = [];

    /// <summary>
    /// Has them made bit by bit while the scene is on show, for the scenes after it. Their models are then built on
    /// another thread, and must not touch the run.
    /// </summary>
    public bool IsForLater;
}
