/*
 * Throws a toddler's ragdoll at a wall and checks it in every frame of its flight, once it lies
 * still, after it gets up and after it is destroyed. The cases run from a mere collapse to a very
 * hard push, at two sizes and two physics steps. One test covers the whole course because each
 * stage starts from what the last one left.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Engine;

public class RagdollTests
{
    [Theory]
    [InlineData(1, 0, 0, 0, 0.02f, 0)]
    [InlineData(2, 22.4f, 0.7f, 10, 0.02f, 1.5f)]
    [InlineData(1, 1200, 800, 150, 0.02f, 2)]
    [InlineData(2, 1200, 800, 150, 0.006f, 2)]
    public void ItFliesHoldsTogetherLiesOnTheFloorAndGetsUp(
        float scale,
        float onHips,
        float onOthers,
        float torque,
        float step,
        float flies
    )
    {
        var yard = new Yard();
        // The wall is 0.1 thick around z 5, so a joint at 5.05 or beyond has gone right through
        // it.
        yard.Box(new(0, 10, 5), new(30, 20, 0.1f));
        var host = yard.Root.AddChild("Victim").With(new CapsuleCollider { Center = Vector3.UnitY });
        host.LocalScale = new(scale);
        var figure = new Toddler(host).Figure;
        var ragdoll = figure.AddRagdoll();
        yard.Open();
        Clock.PhysicsStep = step;
        var standing = figure[Joints.Head].Position;
        // Taken while he still stands, as the measure of how far each joint is later pulled out of
        // its place.
        var offsets = ragdoll.Muscles.Select(muscle => muscle.Joint.LocalPosition).ToArray();

        ragdoll.State = RagdollState.Dead;
        foreach (var muscle in ragdoll.Muscles)
        {
            // Mostly towards the wall and a little upwards. The scatter differs from muscle to
            // muscle, which strains the joints between them.
            var direction = Vector3.Normalize(new Vector3(0, 0.4f, 1) + Dice.InsideSphere * 0.2f);
            muscle.Body.AddForce(direction * (muscle.Group == MuscleGroup.Hips ? onHips : onOthers), ForceMode.Impulse);
            muscle.Body.AddTorque(Dice.Direction * torque, ForceMode.Impulse);
        }
        var furthest = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            yard.Game.Step();
            furthest = MathF.Max(furthest, ragdoll.RestingPlace.Z);
            foreach (var (i, muscle) in ragdoll.Muscles.Index())
            {
                Assert.True(
                    muscle.Joint.Position is { Y: > -0.1f, Z: < 5.05f },
                    $"{muscle.Joint.Name} at {muscle.Joint.Position}"
                );
                // The first muscle is free to leave its place. The others are measured in their
                // parent's space, where flying and tumbling do not count.
                var stretch = i == 0 ? 0 : Vector3.Distance(offsets[i], muscle.Joint.LocalPosition);
                Assert.True(stretch < 0.15f, $"{muscle.Joint.Name} is off by {stretch} in frame {frame}");
            }
        }
        Assert.True(furthest >= flies, $"flew {furthest}");
        Assert.True(figure[Joints.Head].Position.Y < 0.45f * scale, $"head at {figure[Joints.Head].Position}");
        Assert.All(ragdoll.Muscles, muscle => Assert.True(muscle.Body.Velocity.Length() < 0.3f));

        // The animator starts afresh and the ragdoll is reseated before it is brought to life. The
        // head must then be back where it stood.
        figure.Animator.Rebind();
        ragdoll.Reseat();
        ragdoll.State = RagdollState.Alive;
        yard.Game.Wait(1);
        Assert.True(Vector3.Distance(standing, figure[Joints.Head].Position) < 0.1f);

        host.Destroy();
        yard.Game.Step(2);
        // Nothing else in this yard has a body, so one found here was left behind by the ragdoll.
        Assert.DoesNotContain(Stage.Entities(), entity => entity.Get<Body>() is not null);
    }
}
