/*
 * Checks how bodies fall, rest, get carried and answer forces. Crates are put into a Yard, the
 * game is opened and stepped, and positions and velocities are compared with worked-out values. A
 * crate's position is at its underside, so one resting on the floor is at y = 0.
 */
namespace Mavo.Tests.Engine;

public class BodyTests
{
    private readonly Yard _yard = new();

    [Fact]
    public void ADroppedCrateFallsSmoothlyHitsOnceRestsAndFallsAgainWithoutItsFloor()
    {
        var crate = _yard.Crate(new(0, 5, 0));
        var witness = crate.Entity.Add(new Witness());
        _yard.Open();
        _yard.Game.Wait(0.2f);

        for (var (frame, last) = (0, 0f); frame < 30; frame++)
        {
            var before = crate.Entity.Position.Y;
            _yard.Game.Step();
            var drop = before - crate.Entity.Position.Y;
            // The drop must grow from frame to frame. A frame that showed no movement, because no
            // physics step fell into it, would fail here.
            Assert.True(drop > last, $"frame {frame} fell {drop} after {last}");
            last = drop;
        }
        _yard.Game.Wait(3);
        Assert.Equal(0, crate.Position.Y, 0.02f);
        // Exactly zero, with no tolerance: the crate must have come to rest, not merely tremble.
        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.Equal(["hit Box"], witness.Seen);

        // The first child is the floor. Taking it away must wake the resting crate.
        _yard.Root.Children[0].IsActive = false;
        _yard.Game.Wait(1);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void AnItemIsCarriedDroppedAndPlaced()
    {
        var item = _yard.Crate(default);
        var box = item.Entity.Require<Collider>();
        var slot = _yard.Root.AddChild("Slot", new(3, 2, 0));
        _yard.Open();

        item.Entity.SetParent(slot);
        item.Entity.LocalPosition = default;
        (item.UsesGravity, item.IsKinematic, box.IsTrigger) = (false, true, true);
        slot.Position += Vector3.UnitZ * 4;
        _yard.Game.Wait(0.5f);
        // While kinematic, the item follows its slot from (3, 2, 0) to (3, 2, 4) and doesn't sag.
        Assert.Equal(new(3, 2, 4), item.Position);

        // Leaving the parent keeps the world position, so the fall starts at (3, 2, 4) and ends
        // below it.
        item.Entity.SetParent(null);
        (item.UsesGravity, item.IsKinematic, box.IsTrigger) = (true, false, false);
        _yard.Game.Wait(3);
        Assert.True(Vector3.Distance(new(3, 0, 4), item.Position) < 0.1f, $"{item.Position}");

        // Setting the entity's position must move the body too, and set it falling again.
        item.Entity.Position = new(-5, 1, 0);
        _yard.Game.Wait(2);
        Assert.True(Vector3.Distance(new(-5, 0, 0), item.Position) < 0.1f, $"{item.Position}");
    }

    [Theory]
    [InlineData(ForceMode.Continuous, 0.02f, 0.1f, 0.6f)]
    [InlineData(ForceMode.Continuous, 0.006f, 0.03f, 0.18f)]
    [InlineData(ForceMode.Impulse, 0.02f, 5, 12)]
    [InlineData(ForceMode.Acceleration, 0.02f, 0.2f, 0.2f)]
    [InlineData(ForceMode.VelocityChange, 0.02f, 10, 10)]
    public void ForcesAndTorquesActOnce(ForceMode mode, float step, float speed, float spin)
    {
        var crate = _yard.Crate(new(0, 5, 0), mass: 2);
        (crate.UsesGravity, crate.Drag, crate.AngularDrag) = (false, 0, 0);
        _yard.Open();
        Clock.PhysicsStep = step;

        crate.AddForce(Vector3.UnitX * 10, mode);
        crate.AddTorque(Vector3.UnitY * 10, mode);
        // The wait spans many physics steps, yet the force may count in just one. With mass 2, a
        // continuous 10 over 0.02 seconds gives 10 × 0.02 / 2 = 0.1, and an impulse gives 10 / 2 =
        // 5.
        _yard.Game.Wait(0.2f);

        Assert.Equal(speed, crate.Velocity.X, 0.001f);
        // The first row implies an inertia of 0.2 / 0.6 = 1/3. An impulse of 10 would then spin
        // the crate at 30, so the 12 in its row is a ceiling.
        Assert.Equal(spin, crate.AngularVelocity.Y, 0.01f);
    }

    [Fact]
    public void AnExplosionFadesWithDistance()
    {
        Body[] crates = [_yard.Crate(new(1, 0, 0), mass: 1), _yard.Crate(new(-5, 0, 0), mass: 1)];
        _yard.Open();

        foreach (var crate in crates)
            crate.AddExplosionForce(8, new(0, 0.5f, 0), radius: 4, lift: 1, ForceMode.Impulse);

        // The crate's middle is 1 from the blast, so 8 × (1 - 1/4) = 6 remains. The lift lowers
        // the source by 1, which turns the push to 45 degrees. The other crate is beyond the
        // radius.
        Assert.True(Vector3.Distance(Vector3.Normalize(new(1, 1, 0)) * 6, crates[0].Velocity) < 0.05f);
        Assert.True(crates[1].Velocity.Length() < 0.05f);
    }

    [Fact]
    public void AMovingPlatformCarriesASleepingCrate()
    {
        var platform = _yard.Box(new(0, 1, 0), new(4, 0.2f, 4));
        var crate = _yard.Crate(new(0, 1.1f, 0));
        _yard.Open();
        // Long enough for the crate to fall asleep, so the platform has to wake it.
        _yard.Game.Wait(3);

        for (var frame = 0; frame < 120; frame++)
        {
            platform.Position += new Vector3(1, 1, 0) * GameRig.FrameSeconds;
            _yard.Game.Step();
        }

        Assert.True(Vector3.Distance(new(2, 3.1f, 0), crate.Position) < 0.4f, $"{crate.Position}");
    }
}
