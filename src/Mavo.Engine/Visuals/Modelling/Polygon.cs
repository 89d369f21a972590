/*
 * Makes 2D outlines as arrays of corners, and measures and triangulates such outlines. The shapes
 * are either listed as corners within -1..1 and brought to size by Stretched, or spun around the
 * origin by Radial. They don't share a winding: Rectangle runs counter-clockwise, while Radial
 * runs clockwise from the top. Triangulate evens this out by checking SignedArea first, then clips
 * corners that IsEmptyCorner accepts. Both the area and the corner test rest on the sign of Bend.
 */
namespace Mavo.Engine.Visuals;

/// <summary>Flat outlines about the origin, for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Flat"/>.</summary>
public static class Polygon
{
    public static Vector2[] Rectangle(float width, float height) =>
        Stretched([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], width, height);

    /// <summary>A triangle pointing up.</summary>
    public static Vector2[] Triangle(float width, float height) =>
        Stretched([new(-1, -1), new(1, -1), new(0, 1)], width, height);

    public static Vector2[] Circle(float radius, int sides = 12) => Radial(sides, _ => radius);

    /// <summary>
    /// The circle of radius 1 serves as the -1..1 outline that Stretched expects, so width and
    /// height are full extents, not radii.
    /// </summary>
    public static Vector2[] Oval(float width, float height, int sides = 12) =>
        Stretched(Circle(1, sides), width, height);

    /// <summary>A star whose dips lie at a fraction of its radius.</summary>
    public static Vector2[] Star(float radius, int points = 5, float dip = 0.5f) =>
        Radial(points * 2, corner => corner % 2 == 0 ? radius : radius * dip);

    /// <summary>
    /// Seven points become twelve, as Symmetric doesn't mirror the two on x = 0.
    /// </summary>
    public static Vector2[] Heart(float width) =>
        Symmetric(
            [
                new(0, -0.95f),
                new(0.7f, -0.25f),
                new(1, 0.25f),
                new(0.92f, 0.7f),
                new(0.55f, 0.92f),
                new(0.2f, 0.8f),
                new(0, 0.5f),
            ],
            width,
            width
        );

    /// <summary>An arrow pointing up.</summary>
    public static Vector2[] Arrow(float width, float height) =>
        Symmetric([new(0, -1), new(0.42f, -1), new(0.42f, 0), new(1, 0), new(0, 1)], width, height);

    /// <summary>A lightning bolt.</summary>
    public static Vector2[] Bolt(float width, float height) =>
        Stretched(
            [new(0.5f, 1), new(-1, -0.15f), new(-0.15f, -0.15f), new(-0.5f, -1), new(1, 0.2f), new(0.15f, 0.2f)],
            width,
            height
        );

    /// <summary>Completes a right half that starts and ends on x = 0, given within -1..1, and brings it to size.</summary>
    public static Vector2[] Symmetric(Vector2[] half, float width, float height) =>
        Stretched([.. half, .. half[1..^1].Select(point => point with { X = -point.X }).Reverse()], width, height);

    /// <summary>
    /// Positive for counter-clockwise outlines: a 2 by 2 Rectangle sums four bends of 2 to 8 and
    /// gives 4.
    /// </summary>
    internal static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
            twice += Bend(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2;
    }

    /// <summary>Fills an outline, concave or not, by clipping off one empty corner after another.</summary>
    internal static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        // IsEmptyCorner needs counter-clockwise order. Only the walk is reversed, so the triangles
        // still index the outline as given.
        if (SignedArea(outline) < 0)
            left.Reverse();
        var triangles = new List<(int, int, int)>();
        // A full round of corners without a clip means that none can be clipped, so the count of
        // misses is what ends the loop on a bad outline.
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            if (IsEmptyCorner(outline, left, a, b, c))
            {
                triangles.Add((a, b, c));
                left.Remove(b);
                misses = 0;
            }
            else if (++misses > left.Count)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
        }
        return triangles;
    }

    private static bool IsEmptyCorner(ReadOnlySpan<Vector2> outline, List<int> left, int a, int b, int c)
    {
        // Just below zero, so a point on the triangle's edge blocks the clip, yet a straight
        // corner may still be clipped.
        const float slack = -1e-7f;
        foreach (var other in left)
        {
            var point = outline[other];
            var isInside =
                Bend(outline[a], outline[b], point) >= slack
                && Bend(outline[b], outline[c], point) >= slack
                && Bend(outline[c], outline[a], point) >= slack;
            if (isInside && other != a && other != b && other != c)
                return false;
        }
        return Bend(outline[a], outline[b], outline[c]) >= slack;
    }

    /// <summary>
    /// Twice the signed area of the triangle: above 0 where a, b, c turns left, 0 where it is
    /// straight.
    /// </summary>
    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Radial(int corners, Func<int, float> radiusOf) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => new Vector2(float.SinPi(2f * i / corners), float.CosPi(2f * i / corners)) * radiusOf(i)),
        ];

    /// <summary>
    /// Halved because the unit outline is 2 across: at width 4, x = 1 lands on 2.
    /// </summary>
    private static Vector2[] Stretched(Vector2[] unit, float width, float height) =>
        Array.ConvertAll(unit, point => point * new Vector2(width, height) / 2);
}
