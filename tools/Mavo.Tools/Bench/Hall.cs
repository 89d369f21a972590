using Mavo.Content.Characters;

namespace Mavo.Tools.Bench;

/// <summary>The ground of <see cref="AgentScaling"/>: 50 by 50 metres of furnished rooms, and a crowd that wanders them.</summary>
internal static class Hall
{
    private const int RoomsAlong = 3;
    private const float RoomSize = 50f / RoomsAlong;
    private const float DoorWidth = 5;
    private const float WallHeight = 3.5f;
    private const int Giants = 3;

    private static readonly Color[] Paints = [0xff5c72, 0x4f7dff, 0x58c75f, 0xffc93c, 0xb07cff, 0xff9040];

    public static Entity Create(int cast)
    {
        var hall = new Entity("Hall").With(new NavigationSurface());
        hall.AddChild(Light.Create());
        hall.AddChild("Camera", new(0, 6, -8)).With(new Camera()).LookAt(new(0, 1, 2));
        for (var room = 0; room < RoomsAlong * RoomsAlong; room++)
        {
            var place = new Vector3(room % RoomsAlong - 1, 0, room / RoomsAlong - 1) * RoomSize;
            Furnish(hall.AddChild("Room", place), room);
        }
        for (var member = 0; member < cast; member++)
        {
            var toddler = hall.AddChild(Toddler.Create(skin: member % Wardrobe.Meshes.Count));
            toddler.At(new(member % 8 - 4, 0, member / 8 - 2)).With(new NavigationAgent(), new Stroller());
            toddler.LocalScale = new(member < Giants ? 2 : 1);
        }
        return hall;
    }

    private static void Furnish(Entity room, int number)
    {
        var floor = new MeshBuilder();
        const int tiles = 8;
        const float tile = RoomSize / tiles;
        for (var i = 0; i < tiles * tiles; i++)
        {
            var (row, column) = Math.DivRem(i, tiles);
            floor.Tile(tile, tile, (row + column) % 2 == 0 ? 0xfff0d2 : 0xffdfb0);
            floor.At((column - 3.5f) * tile, 0, (row - 3.5f) * tile);
        }
        Place(room, floor, Vector3.Zero);

        const float wall = (RoomSize - DoorWidth) / 2;
        const float edge = RoomSize / 2;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var side = room.AddChild("Side").At(Vector3.Zero, 90 * quarter);
            var paint = Paints[(number + quarter) % Paints.Length];
            Place(side, Wall(wall), new(edge - wall / 2, 0, edge - 0.1f));
            Place(side, Wall(wall), new(wall / 2 - edge, 0, edge - 0.1f));
            Place(side, Sofa(paint), new(-5, 0, edge - 1.3f));
            Place(side, Bookcase(), new(4.2f, 0, edge - 0.8f));
            Place(side, Plant(), new(edge - 1.2f, 0, edge - 1.2f));
            Place(side, new MeshBuilder().Block(1.2f, 1.2f, 1.2f, paint, round: 0.15f), new(4.5f, 0, 3.5f));
        }
    }

    private static void Place(Entity parent, MeshBuilder model, Vector3 at)
    {
        var mesh = model.Build();
        var solid = mesh.Bounds.Including(mesh.Bounds.Min - Vector3.UnitY);
        parent
            .AddChild("Piece", at)
            .With(new MeshView(mesh) { IsStatic = true }, new BoxCollider { Center = solid.Center, Size = solid.Size });
    }

    private static MeshBuilder Wall(float length) =>
        new MeshBuilder().Block(length, WallHeight, 0.2f, 0xa5e3e0).Block(length + 0.1f, 1, 0.3f, 0x5fb4d6);

    private static MeshBuilder Sofa(Color paint)
    {
        var sofa = new MeshBuilder().Block(3.6f, 0.7f, 1.5f, paint, round: 0.2f);
        sofa.Block(3.4f, 1.7f, 0.5f, paint, round: 0.2f).At(0, 0, 0.5f);
        sofa.Block(0.5f, 1.1f, 1.5f, paint, round: 0.2f).At(1.7f, 0, 0).Mirror();
        return sofa.Block(1.4f, 0.25f, 1.1f, 0xfff6e8, round: 0.1f).At(0.72f, 0.7f, -0.2f).Mirror();
    }

    private static MeshBuilder Bookcase()
    {
        const int booksPerShelf = 7;
        var bookcase = new MeshBuilder().Block(2.6f, 3, 0.1f, 0xb9773f).At(0, 0, 0.35f);
        bookcase.Block(0.12f, 3, 0.8f, 0xe0a060).At(1.3f, 0, 0).Mirror();
        bookcase.Block(2.6f, 0.1f, 0.8f, 0xe0a060).Repeat(4, y: 0.97f);
        for (var book = 0; book < 3 * booksPerShelf; book++)
        {
            var (shelf, slot) = Math.DivRem(book, booksPerShelf);
            bookcase.Block(0.28f, 0.55f + book % 3 * 0.1f, 0.5f, Paints[book % Paints.Length]);
            bookcase.At((slot - 3) * 0.33f, 0.1f + shelf * 0.97f, 0);
        }
        return bookcase;
    }

    private static MeshBuilder Plant()
    {
        var plant = new MeshBuilder().Pillar(0.4f, 0.9f, 0xe8744f, top: 0.55f);
        return plant.Ball(0.5f, 0x4fbf62).At(0.3f, 1.4f, 0).Around(3).Ball(0.55f, 0x6bd672).At(0, 2, 0);
    }

    private sealed class Stroller : Component
    {
        protected override void Update()
        {
            if (Entity.Require<NavigationAgent>() is { HasPath: false } agent)
            {
                agent.SetDestination(new(Dice.Range(-6f, 6f), 0, Dice.Range(-2f, 12f)));
            }
        }
    }
}
