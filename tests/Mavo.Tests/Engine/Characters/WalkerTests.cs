/*
 * Drives a walker over floors, stairs, ledges, crates and platforms and checks his speed, height
 * and footing. Each test lays out the yard and sets him up, then opens it and walks, jumps or
 * waits. Most check numbers worked out from the layout, often frame by frame, so that a short
 * hitch is not lost in the average. The last one drives him at random through random rooms and
 * checks only what must hold in every frame.
 */
namespace Mavo.Tests.Engine;

public class WalkerTests
{
    private readonly Yard _yard = new(60);
    private readonly Walker _walker;

    public WalkerTests() => _walker = _yard.Walker();

    /// <summary>
    /// The place of his physics body. Tests about what is seen on screen read the entity's position
    /// instead.
    /// </summary>
    private Vector3 At => _walker.Body.Position;

    [Theory]
    [InlineData(0, 6)]
    [InlineData(25, 6)]
    [InlineData(0, 20)]
    public void HeRunsAwayFromTheCameraAndStopsDeadEvenOnASlope(float slope, float speed)
    {
        // Tilted about z, so that the run along x goes up or down the slope.
        _yard.Box(default, new(60, 0.01f, 60), new(0, 0, slope));
        var camera = _yard.Root.AddChild(FollowCamera.Behind(_walker).Entity).Require<FollowCamera>();
        (camera.Yaw, _walker.MaxWalkSpeed) = (90, speed);
        _yard.Open();

        _yard.Walk(0, 1, 1);
        // His speed is kept over the ground and not along the slope: at 25 degrees a speed of 6
        // along it would show as only 5.44 here.
        Assert.Equal(speed, _walker.Velocity.X, 0.05f);
        Assert.Equal(1, _walker.Entity.Forward.X, 0.01f);
        _yard.Game.Wait(0.15f);
        var rest = At;

        // Exactly zero, and exactly the same place two seconds later, so he must not creep
        // downhill.
        Assert.Equal(Vector3.Zero, _walker.Body.Velocity);
        _yard.Game.Wait(2);
        Assert.Equal(rest, At);
    }

    [Fact]
    public void SeamsInFloorsAndWallsNeverSlowHim()
    {
        // Floor and wall are rows of boxes one unit long, set end to end. The wall's face is at x
        // 0.5, and he leans into it all the way.
        for (var z = -1; z < 20; z++)
        {
            _yard.Box(new(0, 0.1f, z), new(3, 0.2f, 1));
            _yard.Box(new(1, 1.5f, z), new(1, 3, 1));
        }
        _yard.Open();
        _yard.Walk(0.6f, 0.8f, 0.5f);

        for (var frame = 0; frame < 150; frame++)
        {
            _yard.Walk(0.6f, 0.8f, GameRig.FrameSeconds);
            // The part of his speed along the wall: 0.8 of 6.
            Assert.Equal(4.8f, _walker.Velocity.Z, 0.15f);
            Assert.Equal(0.2f, At.Y, 0.002f);
        }
    }

    [Theory]
    [InlineData(0.2f, 0.3f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.4f, 0.5f)]
    public void HeTakesStairsUpAndDownWithoutSlowingOrLeavingThem(float rise, float tread)
    {
        // Each box stands on the floor with its top at rise times step and its front at 1 + tread
        // times step. With 0.2 and 0.3 the first step is 0.2 high at z 1.3, and the eighth 1.6
        // high at z 3.4.
        for (var step = 1; step <= 8; step++)
            _yard.Box(new(0, rise * step / 2, 6 + tread * step), new(3, rise * step, 10));
        _yard.Open();

        foreach (var (way, height) in new[] { (1, 8 * rise), (-1, 0) })
        {
            for (var frame = 0; frame < 90; frame++)
            {
                var before = _walker.Entity.Position.Y;
                _yard.Walk(0, way, GameRig.FrameSeconds);
                Assert.True(_walker.IsGrounded);
                // Less than a whole step in one frame, so he glides over the edges instead of
                // popping up and down.
                Assert.InRange(_walker.Entity.Position.Y - before, -rise * 0.6f, rise * 0.6f);
                // The first 20 frames are for getting up to speed, also after the turn.
                Assert.True(frame < 20 || _walker.Velocity.Z * way > 5.9f, $"{_walker.Velocity} at {At}");
            }
            _yard.Game.Wait(0.5f);
            Assert.Equal(height, At.Y, 0.002f);
        }
    }

    [Theory]
    [InlineData(0.55f, 0)]
    [InlineData(20, 30)]
    public void HeCannotWalkUpALedgeOrASteepFace(float height, float lean)
    {
        // Half of the box is below the floor, so its top is at height and its front at z 4. The
        // ledge of 0.55 is higher than any step he climbs above. A lean of 30 leaves a face at 60
        // degrees to the floor.
        _yard.Box(new(0, 0, 6), new(10, height * 2, 4), new(lean, 0, 0));
        _yard.Open();

        _yard.Walk(0, 1, 2);

        Assert.Equal(0, At.Y, 0.002f);
        Assert.True(At.Z < 4);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.006f)]
    public void AJumpReachesItsHeightAndGivesOneNoticeOfEachKind(float step)
    {
        List<string> notices = [];
        _walker.Jumped += () => notices.Add("jumped");
        _walker.Landed += () => notices.Add("landed");
        _yard.Open();
        Clock.PhysicsStep = step;

        _walker.Jump();
        var top = 0f;
        // He is on the ground before the jump begins too, so the wait also asks for some height.
        // The condition records the top as it goes.
        _yard.Game.WaitUntil(() => (top = MathF.Max(top, At.Y)) > 0 && _walker.IsGrounded);
        // At speed 0 he can neither walk nor jump, so the second jump must add no notice and he
        // stays where he landed.
        _walker.MaxWalkSpeed = 0;
        _walker.Jump();
        _yard.Walk(1, 0, 1);

        Assert.Equal(Feel.JumpHeight, top, 0.02f);
        Assert.Equal(["jumped", "landed"], notices);
        Assert.Equal(0, At.Length(), 0.001f);
    }

    /// <summary>
    /// Too late by a little still counts: 0.08 s after the ledge he jumps in the air, at 0.17 s no
    /// more. Too early counts as well: asked at 0.54 s, 0.06 s before landing, the jump is kept
    /// until he lands, but from 0.42 s it would have to be kept for 0.18 s and is dropped.
    /// </summary>
    [Theory]
    [InlineData(0.08f, true)]
    [InlineData(0.17f, false)]
    [InlineData(0.54f, true)]
    [InlineData(0.42f, false)]
    public void AJumpIsTakenJustAfterALedgeAndJustBeforeLanding(float secondsAfterLedge, bool isTaken)
    {
        // The fall from this ledge lasts 0.6 s.
        _yard.Box(new(0, 2.88f, 0), new(2, 5.76f, 2));
        _walker.Entity.Position = new(0, 5.76f, 0);
        var jumped = false;
        _walker.Jumped += () => jumped = true;
        _yard.Open();

        Sticks.Left = Vector2.UnitY;
        _yard.Game.WaitUntil(() => !_walker.IsGrounded);
        _yard.Game.Wait(secondsAfterLedge);
        _walker.Jump();
        // Long enough for him to land in every case, so a jump kept for the landing has had its
        // chance.
        _yard.Game.Wait(1);

        Assert.Equal(isTaken, jumped);
    }

    [Theory]
    [InlineData(10, 7.45f)]
    [InlineData(200, 2)]
    public void HePushesALightCrateAsFarAsTheWallAndNoFurther(float mass, float endsAt)
    {
        var crate = _yard.Crate(new(0, 0, 2), mass);
        var witness = crate.Entity.Add(new Witness());
        // The floor under the crate is in tiles with their tops at 0, so a crate that catches on
        // seams would stop short or tip over.
        for (var z = 1; z < 9; z++)
            _yard.Box(new(0, -0.25f, z), new(3, 0.5f, 1));
        _yard.Wall(0, 8, 20);
        _yard.Open();

        _yard.Walk(0, 1, 4);

        // The light crate ends against the wall, the heavy one where it began. He stands 0.85
        // behind its centre in both cases.
        Assert.Equal(endsAt, crate.Position.Z, 0.05f);
        Assert.Equal(endsAt - 0.85f, At.Z, 0.1f);
        Assert.True(crate.Entity.Up.Y > 0.99f);
        Assert.Contains("hit Walker", witness.Seen);
    }

    [Fact]
    public void HeRidesAPlatformWithoutSlippingOnScreen()
    {
        var platform = _yard.Box(new(0, 2, 0), new(3, 0.2f, 3));
        _walker.Entity.Position = new(0, 2.1f, 0);
        _yard.Open();
        // Out and back in 4 s: x goes from 0 to 8 and y from 2 to 6 and both return, so he is
        // carried sideways, up and down at changing speeds.
        Tween.Over(platform, 4, t => platform.Position = new(8 * float.SinPi(t), 2 + 4 * float.SinPi(t), 0));
        _yard.Game.Wait(0.5f);
        var offset = _walker.Entity.Position - platform.Position;

        for (var frame = 0; frame < 200; frame++)
        {
            _yard.Game.Step();
            Assert.True(
                Vector3.Distance(offset, _walker.Entity.Position - platform.Position) < 0.005f,
                $"frame {frame}"
            );
            // Being carried is not his own motion, so his velocity stays zero.
            Assert.Equal(Vector3.Zero, _walker.Velocity);
        }
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    [InlineData(3, 14)]
    [InlineData(4, 45)]
    public void HoweverHeIsDrivenHeStaysInsideAndOutOfTheFurnitureAndTheCameraSeesHim(int seed, float speed)
    {
        // The layout and the driving draw from this one generator in turn, so one draw more or
        // less changes all that follows for a seed.
        var random = new Random(seed);
        float Any(float from, float to) => float.Lerp(from, to, random.NextSingle());
        foreach (var (x, z, yaw) in new[] { (0, 9, 0), (0, -9, 0), (9, 0, 90), (-9, 0, 90) })
            _yard.Box(new(x, 10, z), new(19, 20, 0.1f), new(0, yaw, 0)).Require<Collider>().BlocksCamera = false;
        // Layer 1 is for the inner walls only, which are what the camera must stay out of and see
        // past.
        for (var i = 0; i < 6; i++)
            _yard.Wall(Any(-8, 8), Any(-8, 8), Any(2, 6), Any(0, 180)).Layer = 1;
        // Every other box is tilted by up to 70 degrees, which makes ramps and wedges to get
        // caught in.
        for (var i = 0; i < 16; i++)
            _yard.Box(
                new(Any(-8, 8), Any(-0.3f, 0.6f), Any(-8, 8)),
                new(Any(0.3f, 3), Any(0.2f, 1.6f), Any(0.3f, 3)),
                new(i % 2 * Any(0, 70), Any(0, 90), 0)
            );
        // The crates share layer 2 with the walker, so the probe for being inside something, on
        // layers 0 and 1, finds neither them nor himself.
        for (var i = 0; i < 4; i++)
            _yard.Crate(new(Any(-8, 8), 4, Any(-8, 8))).Entity.Layer = 2;
        var camera = _yard.Root.AddChild(FollowCamera.Behind(_walker).Entity).Require<FollowCamera>();
        (_walker.Entity.Position, _walker.Entity.Layer, _walker.MaxWalkSpeed) = (new(0, 5, 0), 2, speed);
        _yard.Open();

        var (hidden, airborne, travelled) = (0, 0, 0f);
        for (var frame = 1; frame <= 12_000; frame++)
        {
            // The stick is pushed up to twice its full reach on each axis.
            if (frame % 25 == 0)
                (Sticks.Left, Sticks.Right) = (new(Any(-2, 2), Any(-2, 2)), new(Any(-1, 1), Any(-0.5f, 0.5f)));
            if (frame % 70 == 0 && random.Next(2) == 0)
                _walker.Jump();
            var before = At;
            _yard.Game.Step();

            travelled += Vector3.Distance(before, At);
            var (head, lens) = (_walker.Entity.Position + Vector3.UnitY * Feel.CameraAimHeight, camera.Entity.Position);
            // A wall near him is cut away around him; one further off the camera must come in front of.
            var isHidden = Probe.Ray(head, lens - head, Vector3.Distance(head, lens), LayerMask.Of(1), out var wall);
            // Counts frames in a row and starts again at 0 once he is seen, so a wall may hide him
            // briefly.
            hidden = isHidden && wall.Distance > Feel.CameraSeeThroughReach ? hidden + 1 : 0;
            airborne = _walker.IsGrounded ? 0 : airborne + 1;
            Assert.True(
                MathF.Abs(At.X) < 8.7f && MathF.Abs(At.Z) < 8.7f && At.Y > -0.45f,
                $"escaped to {At} in frame {frame}"
            );
            // A small ball at the middle of his body: touching a wall does not count, being inside
            // one does.
            Assert.False(
                Probe.Overlap(At + Vector3.UnitY * 0.9f, 0.1f, LayerMask.Of(0, 1)),
                $"inside at {At} in frame {frame}"
            );
            Assert.False(Probe.Overlap(lens, 0.1f, LayerMask.Of(1)), $"camera in a wall in frame {frame}");
            Assert.True(hidden < 40, $"hidden at {At} in frame {frame}");
            Assert.True(airborne < 150, $"hanging at {At} in frame {frame}");
            // Every 1200 frames he must have covered more than 20 units, or he is wedged
            // somewhere. The sum then starts again, so early running cannot hide a later halt.
            if (frame % 1200 == 0)
            {
                Assert.True(travelled > 20, $"stuck at {At} in frame {frame}");
                travelled = 0;
            }
        }
    }
}
