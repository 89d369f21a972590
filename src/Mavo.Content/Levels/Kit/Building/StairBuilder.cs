/*
 * Turns each rectangular block of stair cells into one straight flight, with a stepped mesh to
 * look at and a smooth tilted slab to walk on. Measure finds the floors at the foot and head and
 * checks that the climb is possible, and the resulting Flight holds the size and placing that
 * drawing and colliders share. Both are laid out in the flight's own space and carried into the
 * world by its rotation and foot. Build also notes the room taken in Site.Taken, which WallBuilder
 * reads when it hangs ornaments, so stairs have to be built before walls.
 */
namespace Mavo.Content.Levels;

/// <summary>Builds a storey's stairs and ramps. Both are smooth slopes underfoot.</summary>
internal static class StairBuilder
{
    private const float SteepestDegrees = 41;
    private const float StepRise = 0.28f;
    private const float SlopeThickness = 0.3f;
    private const float BanisterHeight = 1.1f;
    private const float BanisterThickness = 0.16f;

    /// <summary>Lower flights need no banister.</summary>
    private const float BanisterFromRise = 1.6f;

    public static void Build(Site site, Storey storey)
    {
        foreach (var block in storey.Blocks(CellKind.Stairs))
        {
            var flight = Measure(site, block);
            site.Kit.Group(kit => Draw(kit, flight, site.Theme)).Transform(flight.ToWorld);
            site.Taken.Add(
                new Bounds(new(-flight.Width / 2, 0, 0), new(flight.Width / 2, flight.Rise, flight.Run)).Transformed(
                    flight.ToWorld
                )
            );
            AddColliders(site, flight);
        }
    }

    private static Flight Measure(Site site, List<Cell> block)
    {
        var up = block[0].Symbol.Up;
        // On a wide flight several cells tie; the first of them wins, and the floor next to it
        // stands for the whole edge.
        var lowest = block.MinBy(cell => Vector3.Dot(cell.Centre, up.Direction()))!;
        var highest = block.MaxBy(cell => Vector3.Dot(cell.Centre, up.Direction()))!;
        var foot = lowest.Next(up, -1);
        if (foot.Ground is null)
            throw lowest.Fault("has no floor at its foot");
        var beyond = highest.Next(up);
        // The cell beyond the head is tried before those above it, so a ramp to a raised floor on
        // the same storey works like a stair to the next one. The level must exceed the foot's,
        // which keeps the rise above zero.
        var head =
            site.Above(beyond)
                .Prepend(beyond)
                .FirstOrDefault(cell => cell.Ground is not null && cell.Level > foot.Level)
            ?? throw highest.Fault("leads up to nothing: there is no higher floor beyond its head");
        // Storeys higher than the head may cover the flight; only those up to the head's level
        // would be in a walker's way.
        if (
            block.Find(cell => site.Above(cell).Any(above => !above.IsVoid && above.Storey.Height <= head.Level)) is
            { } covered
        )
            throw covered.Fault("is covered by the storey above; leave a void there");

        // Centres lie one cell size apart, so three rows measure two sizes, plus one. Rounding
        // removes float error before the cast.
        var rows = (int)MathF.Round(Vector3.Dot(highest.Centre - lowest.Centre, up.Direction()) / Plan.CellSize) + 1;
        var middle = block.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Centre) / block.Count;
        // Storey.InheritGround passes stairs by, so their cells take the foot's ground here.
        block.ForEach(cell => cell.Ground = foot.Ground);

        // Beside a wall the flight widens to meet it, as the floor does.
        var (left, right) = (Widening(block, up.Turned(-90)), Widening(block, up.Turned(90)));
        var run = rows * Plan.CellSize;
        // Widening one side moves the middle by half the difference: with a wall only on the
        // right, the flight grows by half a cell and shifts right by a quarter.
        var origin = middle - up.Direction() * run / 2 + up.Turned(90).Direction() * (right - left) / 2;
        // The whole-number division is exact, because Storey.Blocks yields only full rectangles.
        var width = block.Count / rows * Plan.CellSize + left + right;
        var rise = head.Level - foot.Level;
        origin.Y = foot.Level;
        var flight = new Flight(origin, up, width, run, rise);
        // A rise of 3 over a run of 4 is about 37 degrees and passes; 3 over 3 is 45 and throws.
        return flight.Degrees <= SteepestDegrees ? flight : throw lowest.Fault($"is too steep: {rise} m up in {run} m");
    }

    private static float Widening(List<Cell> block, Heading side) =>
        block.Exists(cell => cell.Next(side).IsWall) ? Plan.CellSize / 2 : 0;

    private static void Draw(MeshBuilder kit, Flight flight, Theme theme)
    {
        var (width, run, rise) = (flight.Width, flight.Run, flight.Rise);
        // Rounding up keeps each step at or below StepRise: a rise of 3 gives 11 steps of about
        // 0.27.
        var steps = (int)MathF.Ceiling(rise / StepRise);
        var tread = run / steps;
        for (var i = 0; i < steps; i++)
        {
            // Half a step up at half a tread in, the slope passes through the middle of every
            // tread, so feet on the smooth collider stay close to the drawn steps.
            var (top, z) = ((i + 0.5f) * rise / steps, (i + 0.5f) * tread);
            kit.Block(width, top - 0.06f, tread, theme.Edge).At(0, 0, z);
            kit.Box(width + 0.06f, 0.06f, tread + 0.05f, theme.Trim).At(0, top - 0.03f, z - 0.025f);
            // The runner reaches 0.02 above the tread and 0.02 past its lip, so the faces do not
            // coincide.
            kit.Box(width * 0.6f, StepRise, tread, i % 2 == 0 ? theme.Runner : theme.Runner.Lighter(0.15f))
                .At(0, top + 0.02f - StepRise / 2, z - 0.07f);
        }
        foreach (var side in flight.BanisterSides)
        {
            var foot = new Vector3(side * width / 2, 0, 0);
            var climb = new Vector3(0, rise, run);
            var hand = Vector3.UnitY * BanisterHeight;
            kit.Block(0.1f, BanisterHeight, 0.1f, theme.Trim).At(foot).Repeat(steps, 0, rise / steps, tread);
            kit.Rod(foot + hand, foot + hand + climb, 0.1f, theme.Runner, sides: 6);
            kit.Group(post => post.Block(0.24f, 1.25f, 0.24f, theme.Trim).Ball(0.19f, theme.Runner, 8).At(0, 1.36f, 0))
                .At(foot)
                .Repeat(2, 0, rise, run);
        }
    }

    private static void AddColliders(Site site, Flight flight)
    {
        var middle = new Vector3(0, flight.Rise, flight.Run) / 2;
        var tilt = Maths.Euler(-flight.Degrees, 0, 0);
        // The slab's centre sinks along its own normal by half its thickness, which puts the top
        // face on the slope line.
        var slope = Bounds.Around(
            middle - tilt.Rotate(Vector3.UnitY) * SlopeThickness / 2,
            new(flight.Width, SlopeThickness, flight.Length)
        );
        flight.Settle(site.AddGround("Slope", slope), tilt);

        // Blocks under the slope keep walkers from passing through its sides.
        for (var z = 1f; z < flight.Run; z++)
        {
            // Height is taken at the block's lower edge, less a little, so the top stays under the
            // slope: with a rise of 3 over 4, the block at 1 is 0.7 high.
            var height = flight.Rise * z / flight.Run - 0.05f;
            var block = new Bounds(new(-flight.Width / 2, 0, z), new(flight.Width / 2, height, z + 1));
            flight.Settle(site.AddGround("Underside", block), Quaternion.Identity);
        }
        foreach (var side in flight.BanisterSides)
        {
            var centre = middle + new Vector3(side * flight.Width / 2, BanisterHeight / 2, 0);
            var banister = Bounds.Around(centre, new(BanisterThickness, BanisterHeight, flight.Length - 0.5f));
            var entity = site.AddObstacle("Banister", banister);
            entity.Require<Collider>().BlocksCamera = false;
            flight.Settle(entity, tilt);
        }
    }

    /// <summary>In its own space a flight starts at the origin and climbs along +Z.</summary>
    private sealed record Flight(Vector3 Foot, Heading Up, float Width, float Run, float Rise)
    {
        public float Degrees => MathF.Atan2(Rise, Run) * Maths.ToDegrees;
        public float[] BanisterSides => Rise < BanisterFromRise ? [] : [-1, 1];
        public float Length => float.Hypot(Rise, Run);
        public Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Foot };

        /// <summary>
        /// A heading's number is its angle in degrees, so it serves directly as the turn about Y.
        /// </summary>
        private Quaternion Rotation => Maths.Euler(0, (int)Up, 0);

        /// <summary>Carries an entity that was placed in the flight's own space into the world.</summary>
        public void Settle(Entity entity, Quaternion tilt) =>
            (entity.LocalPosition, entity.LocalRotation) = (
                Foot + Rotation.Rotate(entity.LocalPosition),
                Rotation * tilt
            );
    }
}
