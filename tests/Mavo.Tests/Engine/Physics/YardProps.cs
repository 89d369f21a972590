/*
 * Sets up physics tests by placing bodies, trigger boxes and walkers under an entity and returning
 * them, and drives a walker through the shared stick state.
 */
namespace Mavo.Tests.Engine;

internal static class YardProps
{
    /// <summary>
    /// Raising the collider by half its size puts its bottom at `at`: a size of 2 spans heights 0
    /// to 2 above it.
    /// </summary>
    public static Body Crate(this Yard yard, Vector3 at, float mass = 10, float size = 1) =>
        yard
            .Root.AddChild("Crate", at)
            .With(new BoxCollider { Size = new(size), Center = new(0, size / 2, 0) })
            .Add(new Body { Mass = mass });

    public static Entity Trigger(this Entity parent, string name, Vector3 at) =>
        parent.AddChild(name, at).With(new BoxCollider { IsTrigger = true });

    public static Walker Walker(this Yard yard, Vector3 at = default) =>
        Mavo.Engine.Characters.Walker.AddTo(yard.Root.AddChild("Walker", at));

    /// <summary>Holds the left stick for a time, and lets go.</summary>
    public static void Walk(this Yard yard, float x, float y, float seconds)
    {
        Sticks.Left = new(x, y);
        yard.Game.Wait(seconds);
        // Without this reset the stick would stay pushed in later frames.
        Sticks.Left = default;
    }
}
