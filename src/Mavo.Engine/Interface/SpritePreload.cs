namespace Mavo.Engine.Interface;

/// <summary>Names sprites that no image shows yet, so that they are made as the scene loads instead of in play.</summary>
public sealed class SpritePreload : Component
{
    public IReadOnlyCollection<Sprite> Sprites = [];
}
