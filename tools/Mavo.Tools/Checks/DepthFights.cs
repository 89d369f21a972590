namespace Mavo.Tools.Checks;

/// <summary>
/// Faces of a mesh that lie in one plane, overlap, and differ in colour. The depth buffer cannot tell them apart, so
/// which of them shows at a pixel flickers as the view moves. Faces that nobody sees are let be: those that face down,
/// since the camera looks down on everything, and those from which no line of sight gets out past the rest of the
/// mesh, the floor, and the wall behind it.
/// </summary>
public static class DepthFights
{
    /// <summary>Smaller overlaps are a pixel or two at the most.</summary>
    private const float LeastArea = 1e-4f;
    private const float SamePlane = 2e-4f;

    /// <summary>Closer shades, as the means of their corners, fight unseen.</summary>
    private const float LeastColourStep = 0.06f;

    public readonly record struct Fight(Vector3 Where, Vector3 Facing);

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, Color Color)
    {
        public float Offset => Vector3.Dot(Normal, A);
    }

    /// <param name="hasWallBehind">It stands or hangs with its back, toward -Z, to a wall.</param>
    public static List<Fight> Of(Mesh mesh, bool hasWallBehind)
    {
        var faces = Faces(mesh);
        var candidates = faces.Where(face => face.Normal.Y > -0.99f).OrderBy(face => face.Offset).ToList();
        var fights = new List<Fight>();
        for (var i = 0; i < candidates.Count; i++)
        {
            var face = candidates[i];
            for (var j = i + 1; j < candidates.Count && candidates[j].Offset - face.Offset <= SamePlane; j++)
            {
                var other = candidates[j];
                if (Vector3.Dot(face.Normal, other.Normal) < 0.9999f || !AreApartInColour(face.Color, other.Color))
                    continue;
                var (area, middle) = Overlap(face, other);
                if (area > LeastArea && CanBeSeen(faces, middle, face.Normal, hasWallBehind))
                    fights.Add(new(middle, face.Normal));
            }
        }
        return fights;
    }

    private static List<Face> Faces(Mesh mesh)
    {
        var (corners, indices) = (mesh.Vertices, mesh.Indices);
        var faces = new List<Face>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (
                corners[indices[i]].Position,
                corners[indices[i + 1]].Position,
                corners[indices[i + 2]].Position
            );
            var normal = Vector3.Cross(b - a, c - a);
            var (one, two, three) = (
                corners[indices[i]].Color,
                corners[indices[i + 1]].Color,
                corners[indices[i + 2]].Color
            );
            var mean = new Color(
                (one.R + two.R + three.R) / 3,
                (one.G + two.G + three.G) / 3,
                (one.B + two.B + three.B) / 3
            );
            if (normal.LengthSquared() > 1e-12f)
                faces.Add(new(a, b, c, Vector3.Normalize(normal), mean));
        }
        return faces;
    }

    private static bool AreApartInColour(Color one, Color other) =>
        MathF.Max(MathF.Abs(one.R - other.R), MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B)))
        > LeastColourStep;

    /// <summary>The area that two faces of one plane share, and a point within it.</summary>
    private static (float Area, Vector3 Middle) Overlap(Face face, Face other)
    {
        var across = Vector3.Normalize(
            Vector3.Cross(face.Normal, MathF.Abs(face.Normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY)
        );
        var up = Vector3.Cross(face.Normal, across);
        Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));

        List<Vector2> shape = [Flat(face.A), Flat(face.B), Flat(face.C)];
        Vector2[] knife = [Flat(other.A), Flat(other.B), Flat(other.C)];
        if (Cross(knife[1] - knife[0], knife[2] - knife[0]) < 0)
            Array.Reverse(knife);
        for (var edge = 0; edge < 3 && shape.Count > 0; edge++)
            shape = Clip(shape, knife[edge], knife[(edge + 1) % 3]);
        if (shape.Count < 3)
            return (0, default);

        var (twiceArea, sum) = (0f, Vector2.Zero);
        for (var k = 0; k < shape.Count; k++)
            (twiceArea, sum) = (twiceArea + Cross(shape[k], shape[(k + 1) % shape.Count]), sum + shape[k]);
        var middle = sum / shape.Count;
        return (MathF.Abs(twiceArea) / 2, face.Normal * face.Offset + middle.X * across + middle.Y * up);
    }

    /// <summary>What of a convex shape lies to the left of the line from one point to another.</summary>
    private static List<Vector2> Clip(List<Vector2> shape, Vector2 from, Vector2 to)
    {
        var kept = new List<Vector2>(shape.Count + 1);
        for (var k = 0; k < shape.Count; k++)
        {
            var (point, before) = (shape[k], shape[(k + shape.Count - 1) % shape.Count]);
            var (isIn, wasIn) = (Cross(to - from, point - from) >= 0, Cross(to - from, before - from) >= 0);
            if (isIn != wasIn)
            {
                var along = point - before;
                kept.Add(before + along * (Cross(from - before, to - from) / Cross(along, to - from)));
            }
            if (isIn)
                kept.Add(point);
        }
        return kept;
    }

    /// <summary>Whether a line of sight leaves the point, straight out or at a slant, and meets nothing.</summary>
    private static bool CanBeSeen(List<Face> faces, Vector3 point, Vector3 normal, bool hasWallBehind)
    {
        var across = Vector3.Normalize(
            Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
        );
        var up = Vector3.Cross(across, normal);
        Vector3[] sights = [normal, normal + up, normal - up, normal + across, normal - across, normal + Vector3.UnitY];
        var start = point + normal * 0.002f;
        foreach (var sight in sights.Select(Vector3.Normalize))
        {
            var isBlocked = sight.Y < 0 || (hasWallBehind && sight.Z < 0);
            if (!isBlocked && Vector3.Dot(sight, normal) > 0.05f && !faces.Exists(face => Hits(start, sight, face)))
                return true;
        }
        return false;
    }

    private static bool Hits(Vector3 start, Vector3 way, Face face)
    {
        var (along, side) = (face.B - face.A, face.C - face.A);
        var crossed = Vector3.Cross(way, side);
        var determinant = Vector3.Dot(along, crossed);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        var fromCorner = start - face.A;
        var u = Vector3.Dot(fromCorner, crossed) / determinant;
        var turned = Vector3.Cross(fromCorner, along);
        var v = Vector3.Dot(way, turned) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(side, turned) / determinant > 1e-4f;
    }

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
}
