/*
 * Checks that the camera behind a walker keeps its pitch and distance, stays out of solid things
 * and shows him even with a wall in between. Each test first builds what it needs in the yard,
 * then opens it and drives the walker. Where a brief jolt would matter, it walks or steps one
 * frame at a time and checks after each. The camera is judged by the boom, the line from the point
 * it aims at to itself.
 */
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

    /// <summary>
    /// Casts from the camera back along the boom and stops 0.5 short of the aim point, so what lies
    /// close around that point does not count.
    /// </summary>
    private bool IsHidden => Probe.Ray(_camera.Position, -Boom, Boom.Length() - 0.5f, LayerMask.All, out _);

    private float Pitch => _camera.LocalEuler.X;

    [Fact]
    public void WalkingTowardsItIntoAWallItKeepsToItsPitchesAndShowsHimThroughTheWall()
    {
        _yard.Wall(0, -8, 40);
        _yard.Open();

        for (var frame = 0; frame < 150; frame++)
        {
            // Pitch is compared with the frame before, so the camera may tilt towards its steepest
            // but not snap there: 2.5 degrees a frame at most.
            var before = Pitch;
            _yard.Walk(0, -1, GameRig.FrameSeconds);
            Assert.InRange(Pitch, Feel.CameraPitch - 0.1f, Feel.CameraSteepestPitch);
            Assert.InRange(Pitch - before, -2.5f, 2.5f);
            Assert.True(Boom.Length() > Feel.CameraNearest - 0.3f, $"frame {frame}");
            Assert.False(Probe.Overlap(_camera.Position, 0.1f, LayerMask.All), $"frame {frame}");
        }
        // His back is to the wall: it stays back, and what hides him stands before him, where the level is cut away.
        var subject = _camera.Require<Camera>().Subject!.Value;
        Assert.Equal(_walker.Entity.Position, subject.Feet);
        Assert.True(Probe.Ray(_camera.Position, -Boom, Boom.Length(), LayerMask.All, out var wall));
        // The hit lies on the camera's side of him, further off than his own radius, so it is the
        // wall and not his body.
        Assert.True(subject.Feet.Z - wall.Point.Z > Feel.Radius);
        Assert.Equal(Feel.CameraDistance, Boom.Length(), 0.5f);

        _yard.Walk(0, 1, 3);
        _yard.Game.Wait(1);
        Assert.Equal(Feel.CameraPitch, Pitch, 0.1f);
        Assert.Equal(Feel.CameraDistance, Boom.Length(), 0.05f);
    }

    [Fact]
    public void RunningAnyWayNeverTurnsItAndAJumpDoesNotLiftIt()
    {
        _yard.Open();
        var (view, height) = (_camera.Forward, _camera.Position.Y);

        foreach (var (x, y) in ((float, float)[])[(1, 0), (-1, 0), (0, -1), (0.7f, 0.7f), (-1, -0.2f)])
        {
            _yard.Walk(x, y, 0.8f);
            Assert.True(Maths.Angle(view, _camera.Forward) < 0.01f, $"running {x}, {y}");
        }
        // Lets him come to a stop, so that only the jump could move the camera.
        _yard.Game.Wait(1);
        _walker.Jump();
        for (var frame = 0; frame < 60; frame++)
        {
            _yard.Game.Step();
            Assert.Equal(height, _camera.Position.Y, 0.05f);
        }
    }

    [Fact]
    public void LowFurnitureAndPostsDoNotMoveIt()
    {
        // Both stand at z -1, on the camera's side of his path along z 0, so its line to him
        // sweeps across them as he runs. The first is 1.6 high, the second 0.3 wide.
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
        // The underside is at 3.0 and reaches from z 2 to 22.
        _yard.Box(new(0, 3.1f, 12), new(20, 0.2f, 20));
        _yard.Open();

        _yard.Walk(0, 1, 3);
        _yard.Game.Wait(1);
        Assert.False(IsHidden);
        Assert.True(Boom.Length() > 4);

        // One step is too short to glide to the new place, so full distance and pitch right after
        // it mean that the camera jumped there.
        _walker.Body.Position = new(20, 0, -20);
        _yard.Game.Step();
        Assert.Equal(Feel.CameraDistance, Boom.Length(), 0.01f);
        Assert.Equal(Feel.CameraPitch, Pitch, 0.01f);
    }
}
