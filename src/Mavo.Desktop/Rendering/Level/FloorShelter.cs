using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Finds the chunks, and the triangles, that lie wholly under a floor's flat top as the eye sees them: every line from
/// the eye to a corner of the chunk's box, or of the triangle, passes through one rectangle that the floor covers, so
/// nothing of it can show. In Sky Course the course, seen nearly edge on, hides much of the sea of clouds beyond it.
/// </summary>
/// <remarks>A floor is solid, faces up and is drawn wherever it lies in view, but for what the cut-away may take.</remarks>
/// <param name="bottom">The lowest that anything of the level reaches.</param>
internal sealed class FloorShelter(List<FloorTop> tops, float bottom)
{
    /// <summary>How far in from a rectangle's edges a line must pass, far above the rounding errors.</summary>
    private const float EdgeMargin = 0.01f;

    /// <summary>How far above a floor the eye must be for it to hide anything: far beyond the near side of the view.</summary>
    private const float LeastHeight = 1;

    /// <summary>How many floors may hide parts of one chunk: a bit each in what each of its corners is hidden by.</summary>
    private const int MostOver = 63;

    /// <summary>No point's bits from <see cref="Hiding"/>, as the last is never set.</summary>
    public const ulong Unknown = ulong.MaxValue;

    private readonly List<Aimed> _aimed = [];
    private readonly List<Aimed> _over = [];
    private Vector3 _eye;

    /// <summary>Takes the floors that can hide anything from this eye: those it is above and the cut-away cannot take.</summary>
    public void Aim(Vector3 eye, Frustum cutReach)
    {
        _eye = eye;
        _aimed.Clear();
        foreach (var top in tops)
        {
            var flat = new Bounds(new(top.Least.X, top.Low, top.Least.Y), new(top.Most.X, top.High, top.Most.Y));
            if (eye.Y - top.High >= LeastHeight && !cutReach.Touches(flat))
                _aimed.Add(new(top, eye, bottom));
        }
    }

    /// <summary>Whether one of the floors taken hides all of a box.</summary>
    public bool Hides(in Bounds box)
    {
        foreach (ref readonly var top in CollectionsMarshal.AsSpan(_aimed))
        {
            if (box.Max.Y < top.Top.Low && top.IsInReach(box) && Covers(top, box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes, of the floors aimed, those that may hide some of a box, for <see cref="Hiding"/>; says whether there are
    /// any. Some of a chunk that a floor does not hide whole may still lie under it, as much of the sea of clouds does
    /// under the edges of Sky Course.
    /// </summary>
    public bool Over(in Bounds box)
    {
        _over.Clear();
        foreach (ref readonly var top in CollectionsMarshal.AsSpan(_aimed))
        {
            if (box.Min.Y < top.Top.Low && top.IsInReach(box) && _over.Count < MostOver && MayCover(top.Top, box))
                _over.Add(top);
        }
        return _over.Count > 0;
    }

    /// <summary>
    /// A bit for each of the floors that <see cref="Over"/> took that hides a point. A triangle whose corners one floor
    /// hides lies under it whole, as the space that a rectangle hides from the eye has no dents.
    /// </summary>
    public ulong Hiding(Vector3 point)
    {
        var bits = 0UL;
        var over = CollectionsMarshal.AsSpan(_over);
        for (var at = 0; at < over.Length; at++)
        {
            if (Hides(in over[at], point))
                bits |= 1UL << at;
        }
        return bits;
    }

    /// <summary>Whether a floor hides every corner of a box.</summary>
    private static bool Covers(in Aimed top, in Bounds box)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            if (!Hides(top, point))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the line from the eye to a point below a floor passes through its rectangle at both heights that its
    /// triangles lie between, and so through its triangles.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Hides(in Aimed top, Vector3 point)
    {
        if (!(point.Y < top.Top.Low))
            return false;
        var fall = top.EyeHeight - point.Y;
        var away = Vector128.Create(point.X, point.Z, point.X, point.Z) - top.EyeAcross;
        var through = top.EyeAcross + away * (top.Drops / Vector128.Create(fall));
        return (Vector128.LessThan(through, top.Least) | Vector128.GreaterThan(through, top.Most))
            == Vector128<float>.Zero;
    }

    /// <summary>
    /// Whether some of a box lies where the lines from the eye through a floor's rectangle at its lower height go on
    /// below it: at any height that space is the rectangle, widened away from the eye, so between the box's lowest
    /// height and the floor's it lies within the rectangles at the two.
    /// </summary>
    private bool MayCover(in FloorTop top, in Bounds box)
    {
        var (from, to) = Between(top, _eye, box.Min.Y, MathF.Min(box.Max.Y, top.Low));
        return box.Max.X >= from.X && box.Min.X <= to.X && box.Max.Z >= from.Y && box.Min.Z <= to.Y;
    }

    /// <summary>
    /// The least and most x and z of where the lines from the eye through a floor's rectangle, at its lower height, go
    /// between two heights below it: at each the rectangle widened away from the eye, so the wider of the two ends.
    /// </summary>
    private static (Vector2 Least, Vector2 Most) Between(in FloorTop top, Vector3 eye, float lower, float upper)
    {
        var across = new Vector2(eye.X, eye.Z);
        var drop = eye.Y - top.Low;
        var (lowest, highest) = ((eye.Y - lower) / drop, (eye.Y - upper) / drop);
        var (least, most) = (top.Least - across, top.Most - across);
        return (
            across + Vector2.Min(least * lowest, least * highest),
            across + Vector2.Max(most * lowest, most * highest)
        );
    }

    /// <summary>
    /// A floor as one eye sees it, laid out for lines to a point to be followed to both of its heights at once: x and z
    /// at its lower height, then at its higher.
    /// </summary>
    /// <param name="Reach">
    /// The least x and z, then the most, of all that it can hide, down to the level's bottom: a chunk elsewhere is passed
    /// over at once, as most are.
    /// </param>
    /// <param name="Drops">How far the eye is above each height.</param>
    /// <param name="Least">The rectangle's least corner, less the margin, at each.</param>
    private readonly record struct Aimed(
        FloorTop Top,
        Vector128<float> Reach,
        float EyeHeight,
        Vector128<float> EyeAcross,
        Vector128<float> Drops,
        Vector128<float> Least,
        Vector128<float> Most
    )
    {
        public Aimed(FloorTop top, Vector3 eye, float bottom)
            : this(
                top,
                ReachOf(top, eye, bottom),
                eye.Y,
                Vector128.Create(eye.X, eye.Z, eye.X, eye.Z),
                Vector128.Create(eye.Y - top.Low, eye.Y - top.Low, eye.Y - top.High, eye.Y - top.High),
                Vector128.Create(top.Least.X, top.Least.Y, top.Least.X, top.Least.Y) + Vector128.Create(EdgeMargin),
                Vector128.Create(top.Most.X, top.Most.Y, top.Most.X, top.Most.Y) - Vector128.Create(EdgeMargin)
            ) { }

        public bool IsInReach(in Bounds box) =>
            box.Max.X >= Reach.GetElement(0)
            && box.Max.Z >= Reach.GetElement(1)
            && box.Min.X <= Reach.GetElement(2)
            && box.Min.Z <= Reach.GetElement(3);

        /// <summary>The rectangle and its widening down to the bottom, away from the eye, hold all that it hides.</summary>
        private static Vector128<float> ReachOf(in FloorTop top, Vector3 eye, float bottom)
        {
            var (least, most) = Between(top, eye, MathF.Min(bottom, top.Low), top.Low);
            return Vector128.Create(least.X, least.Y, most.X, most.Y);
        }
    }
}
