/*
 * Builds a small world for navigation and physics tests. Add the boxes, walls and agents under
 * Root first, then call Open to hand Root to the game.
 */
namespace Mavo.Tests.Engine;

/// <summary>A square of floor to put walls and agents on.</summary>
internal sealed class Yard
{
    public Yard(float size = 30)
    {
        // The slab is 1 thick and centred at -0.5, so its top is at y = 0. It becomes Root's first
        // child, which BodyTests relies on.
        Box(new(0, -0.5f, 0), new(size, 1, size));
    }

    public GameRig Game { get; } = new();
    public Entity Root { get; } = new Entity("Yard").With(new NavigationSurface());

    public Entity Box(Vector3 centre, Vector3 size, Vector3 euler = default)
    {
        var box = Root.AddChild("Box", centre).With(new BoxCollider { Size = size });
        box.LocalEuler = euler;
        return box;
    }

    public Entity Wall(float x, float z, float length, float yaw = 0) =>
        Box(new(x, 1.5f, z), new(length, 3, 0.1f), new(0, yaw, 0));

    public NavigationAgent Agent(float x, float z) =>
        Root.AddChild("Agent", new(x, 0, z)).Add(new NavigationAgent { Speed = 5 });

    public void Open() => Game.Open(() => Root);

    public static NavigationPath Path(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        // The result is dropped because callers read the outcome from the path's Status.
        Navigator.TryFindPath(from, to, path);
        return path;
    }
}
