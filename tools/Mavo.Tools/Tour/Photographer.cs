using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using SkiaSharp;

namespace Mavo.Tools.Tour;

/// <summary>Saves pictures of the current run, through the game's own renderer.</summary>
internal sealed class Photographer(GameWindow window, string pathStem) : IDisposable
{
    private readonly FrameRenderer _renderer = new(window.Gl);

    public int Taken { get; private set; }

    /// <summary>Saves the window as it is now, named after the shot and <paramref name="moment"/>.</summary>
    public void Take(string? moment = null)
    {
        var (width, height) = window.PixelSize;
        // As the running game would have drawn it, with every film that has come up under way: a film's first picture
        // shows in its third frame.
        for (var frame = 0; frame == 0 || (frame < 3 && _renderer.World.HasFilmsStarting); frame++)
            _renderer.Draw(width, height);
        Save(Textures.ReadBack(window.Gl, width, height, SKAlphaType.Opaque), moment);
    }

    /// <summary>Saves a picture of a model as it would be rendered for a sprite.</summary>
    public void Take(Entity model, string? moment = null, int width = 256, int height = 256) =>
        Save(_renderer.World.Photograph(model, width, height), moment);

    public void Dispose() => _renderer.Dispose();

    private void Save(SKBitmap picture, string? moment)
    {
        var path = moment is null ? $"{pathStem}.png" : $"{pathStem}-{moment}.png";
        using (picture)
        using (var file = File.Create(path))
        {
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }
        Console.WriteLine(path);
        Taken++;
    }
}
