/*
 * Checks that a darkroom models only a little ahead of its photographs, and that a photograph
 * asked for midway is completed at once. Each test orders sprites modelled by Ball, which counts
 * its calls in _modelled, then calls WorkAhead once a frame and watches the darkroom's Count.
 * xUnit makes a new instance for each test, so the window, renderer and count start afresh.
 */
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;

namespace Mavo.Tests.Desktop;

/// <summary>Orders photographs of balls, and takes them a step a frame as a scene would.</summary>
public sealed class DarkroomTests : IDisposable
{
    private const int Sprites = 6;

    private readonly GameWindow _window = GameWindow.OpenForTools(64, 64, visible: false);
    private readonly WorldRenderer _renderer;
    /// <summary>
    /// Raised through Interlocked and polled through Volatile, as Ball may run on another thread
    /// than the test's.
    /// </summary>
    private int _modelled;

    public DarkroomTests()
    {
        _renderer = new(_window.Gl);
    }

    /// <summary>
    /// The renderer goes first, since it was made on the window's OpenGL context.
    /// </summary>
    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    [GraphicsFact]
    public void ModelsWhatIsOrderedOnlyAFewAheadOfItsPhotographs()
    {
        var darkroom = new Darkroom(_renderer);
        var sprites = Enumerable
            .Range(0, Sprites)
            .Select(i => new Sprite($"ball {i}", new(40, 40)) { Model = Ball })
            .ToArray();
        darkroom.Order(sprites);

        SpinWait.SpinUntil(() => Volatile.Read(ref _modelled) >= 2, TimeSpan.FromSeconds(10));
        // Time enough to model them all, were nothing holding them back.
        Thread.Sleep(300);
        Assert.Equal(2, Volatile.Read(ref _modelled));

        for (var photographed = 0; photographed < Sprites; photographed++)
        {
            // Waiting for the next model first makes the limit on frames below measure
            // photographing alone; a darkroom that stalls then fails the test instead of hanging
            // it.
            SpinWait.SpinUntil(() => Volatile.Read(ref _modelled) > photographed, TimeSpan.FromSeconds(10));
            for (var frame = 0; darkroom.Count == photographed; frame++)
            {
                Assert.InRange(frame, 0, 10);
                darkroom.WorkAhead();
                // As the next scene orders them again, while the first is being taken.
                darkroom.Order(sprites);
            }
            // Two waiting, and the next being taken.
            Assert.InRange(Volatile.Read(ref _modelled) - darkroom.Count, 0, 3);
        }
        Assert.Equal(Sprites, _modelled);
    }

    [GraphicsFact]
    public void APhotographWantedWhileItIsBeingTakenIsFinishedThereAndThen()
    {
        var darkroom = new Darkroom(_renderer);
        var sprites = Enumerable
            .Range(0, 2)
            .Select(i => new Sprite($"ball {i}", new(40, 40)) { Model = Ball })
            .ToArray();
        darkroom.Order(sprites);
        SpinWait.SpinUntil(() => Volatile.Read(ref _modelled) == 2, TimeSpan.FromSeconds(10));
        darkroom.WorkAhead();
        Assert.Equal(0, darkroom.Count);

        // One WorkAhead left Count at 0; asking for the picture raises it to 1 without another
        // frame.
        Assert.True(darkroom.PhotographOf(sprites[0]).Width > 0);
        Assert.Equal(1, darkroom.Count);
        for (var frame = 0; darkroom.Count < 2; frame++)
        {
            Assert.InRange(frame, 0, 10);
            darkroom.WorkAhead();
        }
        Assert.Equal(2, _modelled);
    }

    private Entity Ball()
    {
        Interlocked.Increment(ref _modelled);
        var model = new Entity("Ball");
        model.With(new MeshView(new MeshBuilder().Ball(1, 0xff0000).Build()));
        return model;
    }
}
