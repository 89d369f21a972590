namespace Mavo.Tests.Engine;

public class FollowCameraTests
{
    private readonly Yard _yard = new(60);
    private readonly Walker _walker;
    private readonly Entity _camera;

    public FollowCameraTests()
    {
        _walker = _yard.Walker();
        _camera = _yard.Root.AddChild(FollowCamera.Behind(_walker).Entity);
    }

    private Vector3 Boom => _camera.Position - _walker.Entity.Position - Vector3.UnitY * Feel.CameraAimHeight;

    private bool IsHidden => Probe.Ray(_camera.Position, -Boom, Boom.Length() - 0.5f, LayerMask.All, out _);

    private float Pitch => _camera.LocalEuler.X;

    [Fact]
    public void ItRisesOverAWallWithoutLosingSightOrComingCloserAndSinksBack()
    {
        _yard.Wall(0, -8, 40);
        _yard.Open();

        for (var frame = 0; frame < 150; frame++)
        {
            var before = Pitch;
            _yard.Walk(0, -1, GameRig.FrameSeconds);
            Assert.False(IsHidden, $"frame {frame}");
            Assert.True(Boom.Length() > 7.8f);
            Assert.InRange(Pitch - before, -0.5f, 2.5f);
        }
        _yard.Walk(0, 1, 3);

        Assert.Equal(Feel.CameraPitch, Pitch, 0.1f);
    }

    [Fact]
    public void LowFurnitureAndPostsDoNotMoveIt()
    {
        _yard.Box(new(4, 0.8f, -1), new(2, 1.6f, 1));
        _yard.Box(new(7, 2, -1), new(0.3f, 4, 0.3f));
        _yard.Open();

        for (var frame = 0; frame < 120; frame++)
        {
            _yard.Walk(1, 0, GameRig.FrameSeconds);
            Assert.Equal(Feel.CameraPitch, Pitch, 0.01f);
            Assert.Equal(Feel.CameraDistance, Boom.Length(), 0.05f);
        }
    }

    [Fact]
    public void ItDucksUnderACeilingAndCutsWhenHeIsPlaced()
    {
        _yard.Box(new(0, 3.1f, 12), new(20, 0.2f, 20));
        _yard.Open();

        _yard.Walk(0, 1, 3);
        _yard.Game.Wait(1);
        Assert.False(IsHidden);
        Assert.True(Boom.Length() > 4);

        _walker.Body.Position = new(20, 0, -20);
        _yard.Game.Step();
        Assert.Equal(Feel.CameraDistance, Boom.Length(), 0.01f);
        Assert.Equal(Feel.CameraPitch, Pitch, 0.01f);
    }
}
