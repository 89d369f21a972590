/*
 * Answers, for one collider, between which heights a vertical line runs through it, which is what
 * a bake needs to fill its columns. The constructor turns world up into the solid's own axes and
 * works out the world bounds; Pierce then moves the line into those axes and clips it there
 * against a box or an ellipsoid. Since the line is measured in world height throughout, the
 * results need no turning back.
 */
namespace Mavo.Engine.Navigation;

/// <summary>A collider as the bake sees it: a turned box, or an ellipsoid that fills one.</summary>
internal readonly struct Solid
{
    private const float SteepestNormalY = 0.64f;
    private const float Parallel = 1e-5f;

    /// <summary>Anything thinner could slip between the centres of two columns.</summary>
    private const float LeastHalfThickness = TileGrid.TileSize * 0.52f;

    private readonly Vector3 _centre;
    private readonly Vector3 _half;
    private readonly Matrix4x4 _toLocal;
    private readonly Vector3 _localUp;
    private readonly bool _isRound;
    private readonly bool _isGround;

    public Solid(Vector3 centre, Quaternion rotation, Vector3 size, bool isRound, bool isGround)
    {
        var toWorld = Matrix4x4.CreateFromQuaternion(rotation);
        _centre = centre;
        // The transpose of a pure rotation is its inverse.
        _toLocal = Matrix4x4.Transpose(toWorld);
        _localUp = Vector3.TransformNormal(Vector3.UnitY, _toLocal);
        _isRound = isRound;
        _isGround = isGround;
        _half = Vector3.Abs(size) / 2;
        var reach = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            // Only axes whose faces are too steep to stand on are thickened, to at least 0.13
            // either way, which is just over one tile in all. A floor keeps its true thickness, so
            // its top stays at the right height.
            if (MathF.Abs(_localUp[axis]) < SteepestNormalY)
                _half[axis] = MathF.Max(_half[axis], LeastHalfThickness);
            reach += Vector3.Abs(new Vector3(toWorld[axis, 0], toWorld[axis, 1], toWorld[axis, 2])) * _half[axis];
        }
        Min = centre - reach;
        Max = centre + reach;
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public bool CanBeGround => _isGround && !_isRound;

    /// <summary>Where the vertical line through a point enters and leaves, and whether one can stand on top.</summary>
    public bool Pierce(float x, float z, out float bottom, out float top, out bool isGround)
    {
        // The line starts at world height 0 and runs along _localUp, a unit vector, so a distance
        // along it is a world height.
        var origin = Vector3.TransformNormal(new Vector3(x, 0, z) - _centre, _toLocal);
        isGround = false;
        return _isRound
            ? PierceEllipsoid(origin, out bottom, out top)
            : PierceBox(origin, out bottom, out top, ref isGround);
    }

    private bool PierceBox(Vector3 origin, out float bottom, out float top, ref bool isGround)
    {
        bottom = float.MinValue;
        top = float.MaxValue;
        var topNormalY = 0f;
        var isHit =
            ClipToSlab(origin.X, _localUp.X, _half.X, ref bottom, ref top, ref topNormalY)
            && ClipToSlab(origin.Y, _localUp.Y, _half.Y, ref bottom, ref top, ref topNormalY)
            && ClipToSlab(origin.Z, _localUp.Z, _half.Z, ref bottom, ref top, ref topNormalY);
        // The normal is that of the face through which the line leaves, and 0.64 allows slopes of
        // up to about 50 degrees.
        isGround = _isGround && topNormalY >= SteepestNormalY;
        return isHit;
    }

    /// <summary>
    /// Narrows the stretch between bottom and top to the part between two opposite faces, and notes
    /// the slope of the face that sets the top. With origin -2, up 1 and half 0.5 the middle is 2
    /// and the reach 0.5, giving 1.5 to 2.5. False means that nothing is left.
    /// </summary>
    private static bool ClipToSlab(
        float origin,
        float up,
        float half,
        ref float bottom,
        ref float top,
        ref float normalY
    )
    {
        var rate = MathF.Abs(up);
        // A line along the faces never crosses them, and dividing by its rate would blow up; it is
        // either between them for its whole length or misses.
        if (rate < Parallel)
            return MathF.Abs(origin) <= half + Parallel;
        var middle = -origin / up;
        var reach = half / rate;
        if (middle - reach > bottom)
            bottom = middle - reach;
        if (middle + reach < top)
            (top, normalY) = (middle + reach, rate);
        return bottom <= top;
    }

    private bool PierceEllipsoid(Vector3 origin, out float bottom, out float top)
    {
        // Dividing by the half sizes makes the ellipsoid a unit sphere. The line's nearest point
        // to the centre is the middle of the chord, and a negative inside means that it passes
        // beyond the surface.
        var from = origin / _half;
        var along = _localUp / _half;
        var middle = -Vector3.Dot(from, along) / along.LengthSquared();
        var inside = 1 - (from + along * middle).LengthSquared();
        var reach = MathF.Sqrt(MathF.Max(inside, 0) / along.LengthSquared());
        (bottom, top) = (middle - reach, middle + reach);
        return inside >= 0;
    }
}
