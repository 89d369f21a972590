namespace Mavo.Desktop.Rendering;

/// <summary>
/// Finds the chunks that lie wholly under a floor's flat top as the eye sees them: every line from the eye to a corner of
/// the chunk's box passes through one rectangle that the floor covers, so nothing of it can show. In Sky Course the
/// course, seen nearly edge on, hides much of the sea of clouds beyond it.
/// </summary>
/// <remarks>A floor is solid, faces up and is drawn wherever it lies in view, but for what the cut-away may take.</remarks>
internal sealed class FloorShelter(List<FloorTop> tops)
{
    /// <summary>How far in from a rectangle's edges a line must pass, far above the rounding errors.</summary>
    private const float EdgeMargin = 0.01f;

    /// <summary>How far above a floor the eye must be for it to hide anything: far beyond the near side of the view.</summary>
    private const float LeastHeight = 1;

    private readonly List<FloorTop> _aimed = [];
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
                _aimed.Add(top);
        }
    }

    /// <summary>Whether one of the floors taken hides all of a box.</summary>
    public bool Hides(in Bounds box)
    {
        foreach (var top in _aimed)
        {
            if (box.Max.Y < top.Low && Covers(top, top.Low, box) && Covers(top, top.High, box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the lines from the eye to every corner of a box below a floor pass through its rectangle at a height: if
    /// they do at both heights that its triangles lie between, they pass through its triangles.
    /// </summary>
    private bool Covers(in FloorTop top, float height, in Bounds box)
    {
        var (least, most) = (top.Least + new Vector2(EdgeMargin), top.Most - new Vector2(EdgeMargin));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var along = (_eye.Y - height) / (_eye.Y - point.Y);
            var through = _eye + (point - _eye) * along;
            if (!(through.X >= least.X && through.X <= most.X && through.Z >= least.Y && through.Z <= most.Y))
                return false;
        }
        return true;
    }
}
