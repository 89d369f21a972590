/*
 * Checks the death effect of a puppet: Die turns its ragdoll dead, flings the muscles according to
 * a launch mode and slows the clock for a while. Each test builds its effect through Victim, which
 * hangs it on a toddler with a ragdoll and spawns it in the empty scene that _game opens first.
 * The results are read from the velocities of the muscles, from the log or from the static clock.
 */
using Mavo.Content.Characters;
using static Mavo.Game.Play.PuppetDeathFX;

namespace Mavo.Tests.Game;

public class PuppetDeathTests
{
    private readonly GameRig _game = new GameRig().Open(() => new Entity("Void"));

    /// <summary>
    /// Both values are static and so outlive any one victim; a test notes them before a death and
    /// compares afterwards.
    /// </summary>
    private static (float Scale, float Step) Pace => (Clock.Scale, Clock.PhysicsStep);

    /// <summary>
    /// The victim stands at the origin facing +X, with the target 50 units along +Z. Forward must
    /// therefore give (1, 0, 0), aiming at the target (0, 0, 1), and an explosion there the
    /// reverse, (0, 0, -1). A chance of 0 leaves the muscles at rest, so their heading is zero.
    /// </summary>
    [Theory]
    [InlineData(LaunchMode.None, 1, 0, 0, 0)]
    [InlineData(LaunchMode.Up, 0, 0, 0, 0)]
    [InlineData(LaunchMode.Up, 1, 0, 1, 0)]
    [InlineData(LaunchMode.Forward, 1, 1, 0, 0)]
    [InlineData(LaunchMode.DirectionToPoint, 1, 0, 0, 1)]
    [InlineData(LaunchMode.ExplosionSphere, 1, 0, 0, -1)]
    public void EachModeFlingsEveryMuscleItsOwnWay(LaunchMode mode, float chance, float x, float y, float z)
    {
        var north = Stage.Spawn(new Entity("North").At(new(0, 0, 50)));
        var death = Victim(
            new()
            {
                launchMode = mode,
                chanceToLaunch = chance,
                customDirection = Vector3.Zero,
                targetPoint = north,
                explosionOrigin = north,
                explosionRadius = 100,
                directionJitter = 0,
            }
        );
        death.Die();
        Assert.Equal(RagdollState.Dead, death.puppet!.State);
        Assert.All(Headings(death), heading => Assert.InRange(Vector3.Distance(heading, new(x, y, z)), 0, 0.05f));
    }

    [Fact]
    public void ByDefaultEveryMuscleIsThrownUpwardAndTheHipsHalfAgainAsHard()
    {
        var death = Victim(new());
        death.Die();

        Assert.All(
            death.puppet!.Muscles,
            muscle =>
            {
                // Multiplying by the mass turns speed back into impulse, so muscles of different
                // weight can be compared: 800, and 800 * 1.5 = 1200 for the hips.
                var impulse = muscle.Body.Velocity * muscle.Body.Mass;
                Assert.Equal(muscle.Group == MuscleGroup.Hips ? 1200 : 800, impulse.Length(), 1);
                // The default jitter is left on here; a dot product of 0.97 allows a tilt of about
                // 14 degrees from straight up.
                Assert.InRange(Vector3.Dot(impulse.Normalized(), Vector3.UnitY), 0.97f, 1);
            }
        );
    }

    [Fact]
    public void RandomScattersTheMusclesAndAMissingTargetOnlyWarns()
    {
        var scattered = Victim(new() { launchMode = LaunchMode.RandomUnit });
        scattered.Die();
        Assert.All(Headings(scattered), heading => Assert.Equal(1, heading.Length(), 0.01));
        // Equal headings would add up to the number of muscles, whereas scattered ones largely
        // cancel out.
        Assert.InRange(Headings(scattered).Aggregate(Vector3.Add).Length(), 0, 7);

        var aimless = Victim(new() { launchMode = LaunchMode.DirectionToPoint });
        aimless.Die();
        Assert.All(Headings(aimless), heading => Assert.Equal(Vector3.Zero, heading));
        Assert.Contains(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Line.Contains("targetPoint"));
    }

    [Theory]
    [InlineData(Tags.Finish, RagdollState.Dead)]
    [InlineData(Tags.Player, RagdollState.Alive)]
    public void OnlyItsOwnTagKillsByTouch(string tag, RagdollState expected)
    {
        var death = Victim(new());
        death.Entity.Add(new SphereCollider { IsTrigger = true });
        Stage.Spawn(new Entity("Visitor") { Tag = tag }.With(new SphereCollider { IsTrigger = true }));
        _game.Wait(0.1f);
        Assert.Equal(expected, death.puppet!.State);
    }

    [Fact]
    public void OverlappingSlowMotionsEndAtTheNormalPace()
    {
        var normal = Pace;
        var (first, second) = (Victim(new()), Victim(new()));
        first.Die();
        _game.Wait(0.3f);
        second.Die();
        _game.Wait(0.3f);
        // The second slow motion is 0.3 s old here and still holds, although the first began
        // earlier. The physics step shrinks by the same factor as the clock.
        Assert.Equal((0.3f, normal.Step * 0.3f), Pace);
        // A second death of the same victim must not start another slow motion, which would still
        // be running 0.3 s later.
        first.Die();
        _game.Wait(0.3f);
        Assert.Equal(normal, Pace);
    }

    [Fact]
    public void ASceneLeftInSlowMotionLeavesTheNormalPace()
    {
        var normal = Pace;
        // With 60 s to run, the slow motion cannot end by itself during the test, so only the
        // change of scene can restore the pace.
        Victim(new() { slowMoDuration = 60 }).Die();
        _game.Step();
        Assert.NotEqual(normal, Pace);
        _game.Open(() => new Entity("Next"));
        Assert.Equal(normal, Pace);
    }

    private static IEnumerable<Vector3> Headings(PuppetDeathFX death) =>
        death.puppet!.Muscles.Select(muscle => muscle.Body.Velocity.Normalized());

    /// <summary>A toddler in mid-air who faces east.</summary>
    private static PuppetDeathFX Victim(PuppetDeathFX death)
    {
        var host = new Entity("Victim").At(Vector3.Zero, 90);
        new Toddler(host).Figure.AddRagdoll();
        Stage.Spawn(host.With(death));
        return death;
    }
}
