/*
 * Indexes the given sprites by name once, on construction, so a duplicate name throws there, while
 * an unknown name throws only when it is looked up.
 */
namespace Mavo.Engine.Interface;

/// <summary>Sprites looked up by name.</summary>
public sealed class SpriteSheet(string name, IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite Get(string spriteName) =>
        _sprites.GetValueOrDefault(spriteName)
        ?? throw new KeyNotFoundException($"The sprite sheet \"{name}\" has no sprite \"{spriteName}\".");
}
