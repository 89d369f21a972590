namespace Mavo.Desktop.Rendering;

/// <summary>The six planes round what a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns[3] + columns[axis];
            _planes[2 * axis + 1] = columns[3] - columns[axis];
        }
    }

    /// <summary>Whether any part of a box may be in view.</summary>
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
