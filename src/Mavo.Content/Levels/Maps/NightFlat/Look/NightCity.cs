/*
 * Builds the backdrop of a flat as one entity from one mesh, with y = 0 at the flat's floor.
 * Around works out the street level from the floor number, stands a brick block under the flat,
 * then walks a square grid, laying a street at each point and adding a tower with its rooftop
 * where the distance allows. Variety comes from Speckle calls on grid and window numbers, so
 * nothing is stored between calls.
 */
namespace Mavo.Content.Levels;

/// <summary>The block under a flat, the streets far below it, and the towers round about with their lit windows.</summary>
internal static class NightCity
{
    public static readonly Color Brick = 0xb9708a;

    private const float StoreyHeight = 3;
    private const float WindowSpacing = 2.8f;
    private const float BlockSize = 17;
    private const float TowerWidth = 10;
    private const int Blocks = 4;

    /// <summary>No tower rises above the flat's floor this near to it, where the camera may be.</summary>
    private const float Clearance = 20;

    private static readonly Color[] Facades = [0x6a64b8, 0x8a6ab0, 0x5878b8, 0x7a7ac8];
    private static readonly Color[] Panes = [0xffd86b, 0xffeaa8, 0xffb45c, 0x9fe0ff];

    public static Entity Around(Bounds flat, int floor)
    {
        var kit = new MeshBuilder();
        // Floor 0 puts the street at -9 and each further floor lowers it by 3, since the flat
        // itself stays at y = 0.
        var (street, roof) = (-StoreyHeight * (3 + floor), -NightRooms.Theme.FloorThickness);
        var (width, depth) = (flat.Size.X - 1.4f, flat.Size.Z - 1.4f);
        kit.Group(_ => Tower(kit, width, roof - street, depth, Brick, seed: 0)).At(0, street, 0);
        kit.Tile(400, 400, 0x3a3670).At(0, street, 0);
        for (var column = -Blocks; column <= Blocks; column++)
        for (var row = -Blocks; row <= Blocks; row++)
        {
            var at = new Vector3(column * BlockSize, street, row * BlockSize);
            var gap = (flat.ClosestPoint(at) - at).Flat().Length();
            kit.Group(_ => Street(kit, Speckle.At(column, row))).At(at);
            // A tower reaches 5 from its centre, so points nearer than 7 to the flat get none, nor
            // do those beyond 36. The street is drawn before this test, so skipped points still
            // have one.
            if (gap is < TowerWidth * 0.7f or > 1.8f * Clearance)
                continue;
            var chance = Speckle.At(column, row, floor);
            // Starting from -street measures the top from the flat's floor. With a chance of 0.5 a
            // near tower ends at -4.5 and a far one at 4, which on floor 0 means heights of 4.5
            // and 13.
            var height = -street + (gap < Clearance ? -2 - 5 * chance : 12 * chance - 2);
            var (color, seed) = (Speckle.Pick(Facades, column, row), column * 31 + row);
            kit.Group(_ => Tower(kit, TowerWidth, height, TowerWidth, color, seed)).At(at);
            kit.Group(_ => Rooftop(kit, chance)).At(at + Vector3.UnitY * height);
        }
        return new Entity("City").With(MeshView.Backdrop(kit.Build()));
    }

    private static void Tower(MeshBuilder kit, float width, float height, float depth, Color color, int seed)
    {
        kit.Block(width, height, depth, color);
        for (var side = 0; side < 4; side++)
        {
            var (across, ahead) = side % 2 == 0 ? (width, depth) : (depth, width);
            var (columns, turn) = ((int)(across / WindowSpacing), Maths.Euler(0, side * 90, 0));
            // Storeys count down from the roof and stop at four, so the lower walls stay dark. A
            // tower 4.5 high gets a single row.
            for (var storey = 0; storey < Math.Min((int)(height / StoreyHeight), 4); storey++)
            for (var column = 0; column < columns; column++)
            {
                if (Speckle.At(column + seed * 7, storey, side) > 0.55f)
                    continue;
                // Centres the row: three columns fall at -2.8, 0 and 2.8.
                var x = (column - (columns - 1) / 2f) * WindowSpacing;
                kit.Quad(1.4f, 1.6f, Speckle.Pick(Panes, column + seed, storey))
                    .Turn(turn)
                    .At(turn.Rotate(new(x, height - (storey + 0.6f) * StoreyHeight, ahead / 2 + 0.06f)))
                    .Glow();
            }
        }
    }

    /// <summary>The white lines east and north of a block, and a late taxi.</summary>
    private static void Street(MeshBuilder kit, float chance)
    {
        // Lines are drawn on two sides only, because the neighbouring blocks supply the other two.
        kit.Tile(0.25f, 2, Paints.Steel).At(BlockSize / 2, 0.1f, -4).Repeat(3, z: 4).Around(2, -90).Glow(0.5f);
        kit.Block(1.3f, 0.8f, 2.6f, Paints.Yellow).At(BlockSize / 2 + 1.4f, 0, 12 * chance - 6).Glow(0.7f);
    }

    private static void Rooftop(MeshBuilder kit, float chance)
    {
        kit.Tile(TowerWidth - 1, TowerWidth - 1, 0x4c4890).At(0, 0.06f, 0);
        kit.Block(2.4f, 1.2f, 3, Paints.Steel).At(-2.2f, 0, 4 * chance - 2);
        kit.Tile(1.6f, 2.2f, Panes[0]).At(-2.2f, 1.26f, 4 * chance - 2).Glow(0.8f);
        kit.Pillar(1.1f, 1.5f, Paints.Wood, sides: 7).At(2.2f, 0, 2 - 4 * chance);
        kit.Cone(1.3f, 0.6f, Paints.Red, 7).At(2.2f, 1.5f, 2 - 4 * chance);
    }
}
