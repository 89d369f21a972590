namespace Mavo.Desktop.Rendering;

/// <summary>The planes round a convex space: what a camera sees, or where it cuts the level away.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    /// <summary>What a camera with this view and projection sees.</summary>
    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns[3] + columns[axis];
            _planes[2 * axis + 1] = columns[3] - columns[axis];
        }
    }

    /// <summary>The same space as another.</summary>
    public void Set(Frustum other) => Set(other._planes);

    /// <summary>The space in front of all six planes, whose normals point inwards.</summary>
    public void Set(ReadOnlySpan<Vector4> planes) => planes.CopyTo(_planes);

    /// <summary>Whether any part of a box may be inside.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, halfSize) = (box.Center, box.Size / 2);
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + Vector3.Dot(Vector3.Abs(normal), halfSize) + plane.W < 0)
                return false;
        }
        return true;
    }
}
