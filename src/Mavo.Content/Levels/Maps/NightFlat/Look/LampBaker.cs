/*
 * Tints the vertices of static meshes by the lamps near them. Bake collects the meshes, the tall
 * walls and the lamps under a root, then makes one baker for each mesh within reach of a lamp.
 * That baker copies the vertices, cuts long edges through Divide, and lets Shine work out the
 * colour and glow of each corner. Its lists grow as it works, so a baker serves for one mesh only.
 * Lamps, walls and distances are in world space, while vertices stay in the mesh's own.
 */
namespace Mavo.Content.Levels;

/// <summary>
/// Paints the light of a place's lamps into the corners of its static meshes, so that it costs nothing to draw. Long
/// edges near a lamp are cut up first, and walls keep the light in its room.
/// </summary>
internal sealed class LampBaker
{
    private const float LongestEdge = 2.6f;
    private const float Strength = 1.35f;

    /// <summary>Floors run on under the walls, so a corner is judged from this far inside its triangle.</summary>
    private const float Inset = 0.3f;

    private static readonly Color Warm = 0xffe2a0;
    private static readonly Color Alarm = 0xff9088;

    /// <summary>
    /// Keyed by the name of the prop's entity; a name that is missing here gives no light. Each
    /// entry holds an offset in the prop's own space, which Bake moves into the world, then the
    /// reach and the tint.
    /// </summary>
    private static readonly Dictionary<string, LightPool> Sources = new()
    {
        [nameof(Furniture.FloorLamp)] = new(new(0, 1.6f, 1), 7, Warm),
        [nameof(Garden.LampPost)] = new(new(0, 1.8f, 0), 6.5f, Warm),
        [nameof(Bedroom.Nightstand)] = new(new(0, 1.5f, 1), 5.5f, Warm),
        [nameof(Parlour.Aquarium)] = new(new(0, 1.2f, 0), 5, 0x8ffff0),
        [nameof(Washroom.Basin)] = new(new(0, 1.5f, 1), 5.5f, 0xe6fff4),
        [nameof(FlatProps.LateShow)] = new(new(0, 1.2f, 2.2f), 5.5f, 0x90d4ff),
        [nameof(FlatProps.RaidedFridge)] = new(new(0, 1.2f, 2), 6.5f, 0xf4ffd8),
        [nameof(FlatProps.NightLight)] = new(new(0, 1, 0.5f), 6.5f, 0xffd6c0),
        [nameof(FlatProps.Exhibit)] = new(new(0, 1.8f, 0.6f), 4.2f, Warm),
        [nameof(LoftProps.MirrorBall)] = new(new(0, 1.5f, 0), 6.5f, 0xffd8ff),
        [nameof(WarningProps.Beacon)] = new(new(0, 1, 0), 7, Alarm),
        [nameof(WarningProps.Dock)] = new(new(0, 1, 2), 7, Alarm),
        [nameof(WarningProps.Threshold)] = new(new(0, 1, 0), 4, Alarm),
        [nameof(WarningProps.Tripwires)] = new(new(0, 1, 0), 4.5f, Alarm),
        [nameof(Playthings.Duck)] = new(new(0, 1, 0), 9, 0xc0fff8),
        ["Table"] = new(new(0, 2, 0), 6.5f, Warm),
    };

    private readonly List<(LightPool Lamp, Bounds[] Walls)> _lamps;
    private readonly List<Vertex> _vertices;
    private readonly List<int> _indices = [];
    /// <summary>
    /// Maps an edge, lower index first, to the vertex at its middle, so that (7, 3) and (3, 7) find
    /// the same one.
    /// </summary>
    private readonly Dictionary<(int, int), int> _middles = [];

    private LampBaker(MeshView view, List<(LightPool, Bounds[])> lamps)
    {
        _lamps = lamps;
        _vertices = [.. view.Mesh.Vertices];
        ToWorld = view.Entity.ToWorld;
    }

    private Matrix4x4 ToWorld { get; }

    public static void Bake(Entity root)
    {
        var views = root.GetAllInChildren<MeshView>(includeInactive: true).FindAll(view => view.IsStatic);
        // Only walls more than twice Feel.Height tall stop light; lower ones let it pass over.
        var walls = root.GetAllInChildren<BoxCollider>(includeInactive: true)
            .Where(box => box.Entity.Name == "Wall" && box.Size.Y > Feel.Height * 2)
            .Select(box => Bounds.Around(box.Entity.Position, box.Size))
            .ToArray();
        List<(LightPool Lamp, Bounds[] Walls)> lamps = [];
        foreach (var entity in views.Select(view => view.Entity))
        {
            if (!Sources.TryGetValue(entity.Name, out var lamp))
                continue;
            lamp = lamp with { Position = Vector3.Transform(lamp.Position, entity.ToWorld) };
            lamps.Add((lamp, Array.FindAll(walls, wall => Touches(lamp, wall))));
        }
        foreach (var view in views)
        {
            var bounds = view.Mesh.Bounds.Transformed(view.Entity.ToWorld);
            // Only a mesh that some lamp reaches is replaced; the others keep the mesh they had.
            if (lamps.FindAll(near => Touches(near.Lamp, bounds)) is [_, ..] near)
                view.Mesh = new LampBaker(view, near).Light(view.Mesh);
        }
    }

    private static bool Touches(LightPool lamp, Bounds box) =>
        Vector3.Distance(box.ClosestPoint(lamp.Position), lamp.Position) < lamp.Reach;

    /// <summary>
    /// Finds where the line from lamp to corner enters and leaves each wall, as fractions of its
    /// length, in X and Z only; height plays no part. A wall from X 1.8 to 2.2 on a line from 0 to
    /// 4 is entered at 0.45 and left at 0.55, so it blocks if the Z spans overlap there too. A line
    /// with no run along an axis gives infinities, which compare correctly.
    /// </summary>
    private static bool IsBehind(Bounds[] walls, Vector3 from, Vector3 to)
    {
        foreach (var wall in walls)
        {
            var (a, b) = ((wall.Min - from) / (to - from), (wall.Max - from) / (to - from));
            var (enter, leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
            if (MathF.Max(MathF.Max(enter.X, enter.Z), 0) < MathF.Min(MathF.Min(leave.X, leave.Z), 1))
                return true;
        }
        return false;
    }

    private Mesh Light(Mesh mesh)
    {
        // New vertices are only ever appended, so the mesh's old indices stay valid throughout.
        for (var first = 0; first < mesh.Indices.Length; first += 3)
            Divide(mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);

        var lit = _vertices.ToArray();
        var isDone = new bool[lit.Length];
        for (var i = 0; i < _indices.Count; i++)
        {
            // Rounds down to the start of the triangle: index 7 belongs to the one that starts at
            // 6. A shared corner is lit once, judged from the first triangle that uses it.
            var (corner, first) = (_indices[i], i - i % 3);
            if (isDone[corner])
                continue;
            var middle = (At(_indices[first]) + At(_indices[first + 1]) + At(_indices[first + 2])) / 3;
            (lit[corner], isDone[corner]) = (Shine(lit[corner], At(corner), middle), true);
        }
        return new(lit, [.. _indices]);
    }

    private Vector3 At(int index) => Vector3.Transform(_vertices[index].Position, ToWorld);

    /// <summary>Whether an edge is cut depends on that edge alone, so that neighbours agree and no cracks open.</summary>
    private void Divide(int a, int b, int c)
    {
        // Cuts the longest edge that needs it, then treats both halves the same way until none
        // does. The corners are rotated, never swapped, so each half keeps its winding. Near a
        // lamp an edge of 6 becomes 3 and then 1.5, which is under the limit.
        var (ab, bc, ca) = (Excess(a, b), Excess(b, c), Excess(c, a));
        if (ab + bc + ca == 0)
        {
            _indices.AddRange(a, b, c);
            return;
        }
        (a, b, c) =
            ab >= bc && ab >= ca ? (a, b, c)
            : bc >= ca ? (b, c, a)
            : (c, a, b);
        var middle = Middle(a, b);
        Divide(a, middle, c);
        Divide(middle, b, c);
    }

    /// <summary>The length of an edge that has to be cut, otherwise 0.</summary>
    private float Excess(int a, int b)
    {
        var edge = _vertices[a].Position - _vertices[b].Position;
        var length = edge.Flat().Length();
        if (length <= LongestEdge)
            return 0;
        var middle = (At(a) + At(b)) / 2;
        foreach (var (lamp, _) in _lamps)
        {
            // The longer the edge, the farther off its middle may be. With a reach of 7, an edge
            // of 6 is cut within 7.4 of the lamp, but one of 3 only within 5.9.
            if (Vector3.Distance(lamp.Position, middle) < lamp.Reach + length / 2 - LongestEdge)
                return length;
        }
        return 0;
    }

    private int Middle(int a, int b)
    {
        // The count is the index that the new vertex is about to get, so the Add must follow
        // before anything else is appended.
        if (_middles.TryAdd((Math.Min(a, b), Math.Max(a, b)), _vertices.Count))
        {
            var (start, end) = (_vertices[a], _vertices[b]);
            _vertices.Add(
                start with
                {
                    Position = (start.Position + end.Position) / 2,
                    Normal = (start.Normal + end.Normal).Normalized(),
                    Color = Color.Lerp(start.Color, end.Color, 0.5f),
                }
            );
        }
        return _middles[(Math.Min(a, b), Math.Max(a, b))];
    }

    private Vertex Shine(Vertex vertex, Vector3 point, Vector3 inside)
    {
        var (total, tint) = (0f, Color.White);
        var normal = Vector3.TransformNormal(vertex.Normal, ToWorld);
        // Moves the test point 0.3 towards the triangle's middle and 0.3 off its surface, so that
        // a wall does not shade its own face. Only the wall test uses it; distance is taken from
        // the corner itself.
        var probe = point + (inside - point).Normalized() * Inset + normal * Inset;
        foreach (var (lamp, walls) in _lamps)
        {
            var way = lamp.Position - point;
            var nearness = 1 - way.Length() / lamp.Reach;
            if (nearness <= 0 || IsBehind(walls, lamp.Position, probe))
                continue;
            // Full light from a dot product of 0.2 upwards, and never less than a quarter, even on
            // faces turned away.
            var facing = Math.Clamp(Vector3.Dot(normal, way.Normalized()) + 0.8f, 0.25f, 1);
            // Fades smoothly to nothing at the edge of the reach. Halfway out, nearness 0.5 gives
            // 0.5, and with full facing a share of 0.675.
            var share = Strength * facing * nearness * nearness * (3 - 2 * nearness);
            total += share;
            // Keeps a running average weighted by share: the first lamp sets the tint, and a
            // second of equal share moves it halfway. Epsilon avoids 0 / 0 should a share round
            // down to nothing.
            tint = Color.Lerp(tint, lamp.Tint, share / (total + float.Epsilon));
        }
        total = MathF.Min(total, 1);
        // The root strengthens faint light: a total of 0.25 tints by half. A vertex that already
        // glows fully keeps its colour, and glow is never lowered.
        return vertex with
        {
            Color = vertex.Color * Color.Lerp(Color.White, tint, MathF.Sqrt(total) * (1 - vertex.Glow)),
            Glow = MathF.Max(vertex.Glow, total),
        };
    }
}
