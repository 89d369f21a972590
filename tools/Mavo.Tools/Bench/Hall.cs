/*
 * Builds the scene in which a crowd of agents is timed. Create lays out a grid of rooms, has
 * Furnish fill them with bare colliders through AddBlock, and then adds as many toddlers as it is
 * asked for. Each toddler carries a Stroller, which gives its NavigationAgent a new random goal
 * whenever it has no path, so the crowd goes on asking for routes.
 */
using Mavo.Content.Characters;

namespace Mavo.Tools.Bench;

/// <summary>The ground of <see cref="AgentScaling"/>: nine rooms that are never drawn, and a crowd that wanders them.</summary>
internal static class Hall
{
    private const int RoomsAlong = 3;
    private const float RoomSize = 50f / RoomsAlong;
    private const float DoorWidth = 5;
    private const int Giants = 3;

    public static Entity Create(int cast)
    {
        var hall = new Entity("Hall").With(new NavigationSurface());
        hall.AddChild("Camera", new(0, 6, -8)).With(new Camera()).LookAt(new(0, 1, 2));
        // The grid is centred on the origin: room 5 gets x = 5 % 3 - 1 = 1 and z = 5 / 3 - 1 = 0.
        for (var room = 0; room < RoomsAlong * RoomsAlong; room++)
            Furnish(hall.AddChild("Room", new Vector3(room % RoomsAlong - 1, 0, room / RoomsAlong - 1) * RoomSize));
        for (var member = 0; member < cast; member++)
        {
            var toddler = hall.AddChild(Toddler.Create(skin: member % Wardrobe.Meshes.Count));
            // Rows of eight, one unit apart: member 10 starts at (-2, 0, -1).
            toddler.At(new(member % 8 - 4, 0, member / 8 - 2)).With(new NavigationAgent(), new Stroller());
            toddler.LocalScale = new(member < Giants ? 2 : 1);
        }
        return hall;
    }

    private static void Furnish(Entity room)
    {
        // Each wall is (16.67 - 5) / 2 = 5.83 long and runs from 2.5 to 8.33 off the middle, so a
        // pair leaves the doorway open between them.
        const float Wall = (RoomSize - DoorWidth) / 2;
        const float Edge = RoomSize / 2;
        AddBlock(room, "Floor", new(RoomSize, 1, RoomSize), -Vector3.UnitY);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var side = room.AddChild("Side").At(Vector3.Zero, 90 * quarter);
            AddBlock(side, "Wall", new(Wall, 3.5f, 0.3f), new(Edge - Wall / 2, 0, Edge - 0.1f));
            AddBlock(side, "Wall", new(Wall, 3.5f, 0.3f), new(Wall / 2 - Edge, 0, Edge - 0.1f));
            AddBlock(side, "Sofa", new(3.9f, 1.7f, 1.5f), new(-5, 0, Edge - 1.3f));
            AddBlock(side, "Bookcase", new(2.7f, 3, 0.8f), new(4.2f, 0, Edge - 0.8f));
            AddBlock(side, "Plant", new(1.5f, 2.5f, 1.5f), new(Edge - 1.2f, 0, Edge - 1.2f));
            AddBlock(side, "Crate", new(1.2f), new(4.5f, 0, 3.5f));
        }
    }

    /// <summary>
    /// The foot is the middle of the underside, so the box is raised by half its height. The floor,
    /// 1 high with its foot at -1, has its top at 0.
    /// </summary>
    private static void AddBlock(Entity parent, string name, Vector3 size, Vector3 foot) =>
        parent.AddChild(name, foot).Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });

    private sealed class Stroller : Component
    {
        protected override void Update()
        {
            // Goals with z above 8.33 lie past the middle room's edge, so those walks lead through
            // a doorway.
            if (Entity.Require<NavigationAgent>() is { HasPath: false } agent)
                agent.SetDestination(new(Dice.Range(-6f, 6f), 0, Dice.Range(-2f, 12f)));
        }
    }
}
