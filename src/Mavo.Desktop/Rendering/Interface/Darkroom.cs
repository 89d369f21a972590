using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Photographs the sprites that are models, and keeps the photographs. Those ordered ahead are modelled on another
/// thread, a few ahead of the camera, and then taken one at a time, a step of one a frame, so that the scene on show
/// keeps moving.
/// </summary>
internal sealed class Darkroom(WorldRenderer world) : IDisposable
{
    /// <summary>A map's model holds its whole merged level, so only this many wait for their photograph at once.</summary>
    private const int MostAhead = 2;

    private readonly Dictionary<Sprite, PackedPicture> _photographs = [];
    private readonly OrderedDictionary<Sprite, Lazy<Sitting>> _ordered = [];

    /// <summary>Each model ordered ahead takes a place here, and its photograph gives one back.</summary>
    private readonly SemaphoreSlim _places = new(MostAhead);
    private Task _modelling = Task.CompletedTask;

    /// <summary>The ordered photograph that is being taken, and its steps that are left.</summary>
    private (Sprite Sprite, IEnumerator<SKBitmap?> Steps)? _developing;

    /// <summary>How many photographs it keeps.</summary>
    public int Count => _photographs.Count;

    public void Order(IEnumerable<Sprite> sprites)
    {
        foreach (
            var sprite in sprites.Where(sprite => !_photographs.ContainsKey(sprite) && sprite != _developing?.Sprite)
        )
        {
            if (!_ordered.TryAdd(sprite, new(() => Seat(sprite))))
                continue;
            // In order, one at a time. A fault is kept by its Lazy, and is thrown again when that picture is needed.
            var sitting = _ordered[sprite];
            _modelling = _modelling.ContinueWith(_ => Model(sitting), TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Takes the next step of an ordered photograph. Once one is done, the next whose model is ready makes its buffers
    /// in the same frame.
    /// </summary>
    public void WorkAhead()
    {
        if (_developing is { } developing && !Step(developing))
            return;
        _developing = null;
        if (_ordered.Count == 0 || _ordered.GetAt(0) is not (var sprite, { IsValueCreated: true } ordered))
            return;
        _ordered.RemoveAt(0);
        var size = SpritePictures.SizeFor(sprite, Canvas.Scale);
        _developing = (sprite, world.Developing(Taken(ordered), size.Width, size.Height).GetEnumerator());
        Step(_developing.Value);
    }

    /// <summary>A photograph that is sharp at the sprite's natural size in this window.</summary>
    public PackedPicture PhotographOf(Sprite sprite)
    {
        var size = SpritePictures.SizeFor(sprite, Canvas.Scale);
        if (_developing is { } developing && developing.Sprite == sprite)
        {
            while (!Step(developing)) { }
            _developing = null;
        }
        if (_photographs.TryGetValue(sprite, out var old) && old.Width >= size.Width)
            return old;

        var sitting = _ordered.Remove(sprite, out var ordered) ? Taken(ordered) : Seat(sprite);
        using var bitmap = world.Photograph(sitting, size.Width, size.Height);
        return _photographs[sprite] = new(bitmap);
    }

    public void Dispose() => _developing?.Steps.Dispose();

    /// <summary>Whether that was the last step, whose photograph is now kept.</summary>
    private bool Step((Sprite Sprite, IEnumerator<SKBitmap?> Steps) developing)
    {
        var (sprite, steps) = developing;
        if (!steps.MoveNext())
            throw new InvalidOperationException($"The photograph of \"{sprite}\" came to nothing.");
        if (steps.Current is not { } bitmap)
            return false;
        using (bitmap)
            _photographs[sprite] = new(bitmap);
        steps.Dispose();
        return true;
    }

    private void Model(Lazy<Sitting> sitting)
    {
        _places.Wait();
        _ = sitting.Value;
    }

    private Sitting Taken(Lazy<Sitting> ordered)
    {
        _places.Release();
        return ordered.Value;
    }

    private static Sitting Seat(Sprite sprite) =>
        new(sprite.Model?.Invoke() ?? throw new InvalidOperationException($"The sprite \"{sprite}\" has no picture."));
}
