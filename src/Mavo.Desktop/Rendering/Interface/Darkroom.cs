namespace Mavo.Desktop.Rendering;

/// <summary>
/// Photographs the sprites that are models, and keeps the photographs. Those ordered ahead are modelled on another
/// thread and then taken one at a time, so that the scene on show keeps moving.
/// </summary>
internal sealed class Darkroom(WorldRenderer world)
{
    private readonly Dictionary<Sprite, PackedPicture> _photographs = [];
    private readonly OrderedDictionary<Sprite, Lazy<Sitting>> _ordered = [];

    public void Order(IEnumerable<Sprite> sprites)
    {
        var sittings = new List<Lazy<Sitting>>();
        foreach (var sprite in sprites.Where(sprite => !_photographs.ContainsKey(sprite)))
        {
            if (_ordered.TryAdd(sprite, new(() => Seat(sprite))))
                sittings.Add(_ordered[sprite]);
        }
        // A fault is kept by its Lazy, and is thrown again when that picture is needed.
        Task.Run(() => sittings.ForEach(sitting => _ = sitting.Value));
    }

    /// <summary>Takes the next ordered photograph, if its model is ready.</summary>
    public void WorkAhead()
    {
        if (_ordered.Count > 0 && _ordered.GetAt(0) is (var sprite, { IsValueCreated: true }))
            PhotographOf(sprite);
    }

    /// <summary>A photograph that is sharp at the sprite's natural size in this window.</summary>
    public PackedPicture PhotographOf(Sprite sprite)
    {
        var size = SpritePictures.SizeFor(sprite, Canvas.Scale);
        if (_photographs.TryGetValue(sprite, out var old) && old.Width >= size.Width)
            return old;

        var sitting = _ordered.Remove(sprite, out var ordered) ? ordered.Value : Seat(sprite);
        using var bitmap = world.Photograph(sitting, size.Width, size.Height);
        return _photographs[sprite] = new(bitmap);
    }

    private static Sitting Seat(Sprite sprite) =>
        new(sprite.Model?.Invoke() ?? throw new InvalidOperationException($"The sprite \"{sprite}\" has no picture."));
}
