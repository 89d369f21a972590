namespace Mavo.Engine.Visuals;

// The round shapes. Each takes its number of sides from its size and the detail, unless it is given one.
public sealed partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.6f;

    public MeshBuilder Ball(float radius, Color color, int sides = 0) =>
        Ellipsoid(radius, radius, radius, color, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public MeshBuilder Ellipsoid(float x, float y, float z, Color color, int sides = 0) =>
        Dome(x, y, z, color, degrees: 180, sides);

    /// <summary>The top of an ellipsoid, down to an angle from its pole; open underneath.</summary>
    public MeshBuilder Dome(float x, float y, float z, Color color, float degrees = 90, int sides = 0)
    {
        sides = Sides((x + y + z) / 3, sides);
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360 + 0.01f));
        return Revolve([.. Arc(Vector2.Zero, 1, 90 - degrees, 90, steps)], color, sides).Scale(x, y, z);
    }

    /// <summary>An upright cylinder about the origin, tapered if it has a top radius of its own.</summary>
    public MeshBuilder Cylinder(float radius, float height, Color color, float? top = null, int sides = 0) =>
        Lathe(
            [new(0, -height / 2), new(radius, -height / 2), new(top ?? radius, height / 2), new(0, height / 2)],
            color,
            sides
        );

    /// <summary>A cylinder standing on the origin.</summary>
    public MeshBuilder Pillar(float radius, float height, Color color, float? top = null, int sides = 0) =>
        Cylinder(radius, height, color, top, sides).Standing(height);

    /// <summary>A cone standing on the origin.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int sides = 0) =>
        Lathe([new(0, 0), new(radius, 0), new(0, height)], color, sides);

    /// <summary>A cylinder between two points; an end radius of 0 makes a spike.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, float? end = null, int sides = 0) =>
        Pillar(radius, Vector3.Distance(from, to), color, end, sides).Along(to - from).At(from);

    /// <summary>A capsule between two points, tapered if it has an end radius of its own.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, Color color, float? end = null, int sides = 0)
    {
        sides = Sides(Math.Max(radius, end ?? 0), sides);
        var steps = Math.Max(2, sides / 4);
        var tip = new Vector2(0, Vector3.Distance(from, to));
        Revolve([.. Arc(default, radius, -90, 0, steps), .. Arc(tip, end ?? radius, 0, 90, steps)], color, sides);
        return Along(to - from).At(from);
    }

    /// <summary>A ring lying level, or the part of one that is centred on +Z.</summary>
    public MeshBuilder Torus(float radius, float thickness, Color color, float degrees = 360, int sides = 0)
    {
        var steps = Math.Max(4, Sides(thickness, 0) * 2 / 3);
        return Revolve([.. Arc(new(radius, 0), thickness, -180, 180, steps)], color, Sides(radius, sides), degrees);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about Y. List them from the bottom up the outside (and down the
    /// inside, for a cup); start or end at radius 0 to close it. Sharp bends stay sharp.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 0, float degrees = 360)
    {
        var rings = new List<Ring>();
        var widest = profile[0].X;
        for (var i = 1; i < profile.Length; i++)
        {
            if (profile[i] == profile[i - 1])
                continue;
            var along = Vector2.Normalize(profile[i] - profile[i - 1]);
            var normal = new Vector2(along.Y, -along.X);
            if (rings.Count > 0 && Vector2.Dot(rings[^1].Normal, normal) > SmoothBend)
                rings[^1] = new(profile[i - 1], Vector2.Normalize(rings[^1].Normal + normal));
            else
                rings.Add(new(profile[i - 1], normal));
            rings.Add(new(profile[i], normal));
            widest = Math.Max(widest, profile[i].X);
        }
        return Revolve(rings, color, Sides(widest, sides), degrees);
    }

    /// <summary>A hose through some points, closed at both ends and tapered if it has an end radius: tails, horns, smiles.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, float? end = null, int sides = 0)
    {
        BeginPiece();
        sides = sides > 0 ? sides : Math.Max(4, Sides(radius, 0) - 2);
        var grid = new int[path.Length + 2, sides];
        var start = Vector3.Normalize(path[1] - path[0]);
        var across = Math.Abs(start.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var width = float.Lerp(radius, end ?? radius, i / (path.Length - 1f));
            var outward = i == 0 ? -along : along;
            var tip = i == 0 || i == path.Length - 1 ? AddVertex(path[i] + outward * width * 0.7f, outward, color) : -1;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = across * cos + Vector3.Cross(along, across) * sin;
                grid[i + 1, side] = AddVertex(path[i] + normal * width, normal, color);
                if (tip >= 0)
                    grid[i == 0 ? 0 : i + 2, side] = tip;
            }
        }
        AddGrid(grid, isClosed: true);
        return this;
    }

    /// <summary>
    /// Any smooth sheet: <paramref name="pointAt"/> maps (u, v) in 0..1 to a point. Its face is the side that looks
    /// away from <paramref name="inside"/>.
    /// </summary>
    public MeshBuilder Sheet(
        int columns,
        int rows,
        Func<float, float, Vector3> pointAt,
        Color color,
        Vector3 inside = default
    )
    {
        const float nudge = 0.01f;
        BeginPiece();
        Vector3 NormalAt(float u, float v)
        {
            // Sampled just inside the edge, where a sheet may be pinched to a point.
            (u, v) = (Math.Clamp(u, nudge, 1 - nudge), Math.Clamp(v, nudge, 1 - nudge));
            var alongU = pointAt(u + nudge, v) - pointAt(u - nudge, v);
            return Vector3.Normalize(Vector3.Cross(alongU, pointAt(u, v + nudge) - pointAt(u, v - nudge)));
        }
        var outward = Vector3.Dot(NormalAt(0.5f, 0.5f), pointAt(0.5f, 0.5f) - inside) < 0 ? -1 : 1;
        var grid = new int[rows + 1, columns + 1];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = (column / (float)columns, row / (float)rows);
            grid[row, column] = AddVertex(pointAt(u, v), NormalAt(u, v) * outward, color);
        }
        AddGrid(grid, isClosed: false);
        return this;
    }

    private int Sides(float radius, int asked) =>
        asked > 0 ? asked : 2 * Math.Clamp((int)MathF.Round((2 + 6.5f * MathF.Sqrt(radius)) * _detail), 2, 20);

    private static IEnumerable<Ring> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, step / (float)steps) / 180);
            yield return new(centre + new Vector2(cos, sin) * radius, new(cos, sin));
        }
    }

    private MeshBuilder Revolve(List<Ring> rings, Color color, int sides, float degrees = 360)
    {
        BeginPiece();
        var isClosed = degrees >= 360;
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360));
        var grid = new int[rings.Count, isClosed ? steps : steps + 1];
        for (var row = 0; row < rings.Count; row++)
        {
            var (point, normal) = rings[row];
            var isPole = point.X < 1e-6f && Math.Abs(normal.X) < 1e-3f;
            for (var column = 0; column < grid.GetLength(1); column++)
            {
                var (x, z) = float.SinCosPi((column / (float)steps - 0.5f) * degrees / 180);
                grid[row, column] =
                    isPole && column > 0
                        ? grid[row, 0]
                        : AddVertex(
                            new(x * point.X, point.Y, z * point.X),
                            new(x * normal.X, normal.Y, z * normal.X),
                            color
                        );
            }
        }
        AddGrid(grid, isClosed);
        return this;
    }

    /// <summary>A point of a profile and the way the surface faces there, both as (outward, up).</summary>
    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
