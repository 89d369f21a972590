namespace Mavo.Desktop.Rendering;

/// <summary>A view as it stands in this frame.</summary>
internal readonly struct Figure
{
    public Figure(MeshView view, LoadedMesh mesh, Vector3 eye)
    {
        (View, Mesh, Bounds) = (view, mesh, Bounds.Empty);
        var weight = 0f;
        for (var joint = 0; joint < JointCount; joint++)
        {
            var local = view.Joints is null ? view.Mesh.Bounds : mesh.JointBounds[joint];
            if (local == Bounds.Empty)
                continue;

            var placed = local.Transformed(Joint(joint).ToWorld);
            var size = Vector3.Abs(local.Size * Joint(joint).Scale);
            var bulk = size.X * size.Y * size.Z + 1e-9f;
            Bounds = Bounds.Including(placed);
            Girth = MathF.Max(Girth, (size.X + size.Z) / 2);
            Centre += placed.Center * bulk;
            weight += bulk;
        }
        Centre /= weight;
        Distance = Vector3.Distance(eye, Centre);
    }

    /// <summary>Where it comes among the figures of its scenery, which stays from frame to frame.</summary>
    public int Order { get; init; }

    public MeshView View { get; }
    public LoadedMesh Mesh { get; }
    public Bounds Bounds { get; }

    /// <summary>The middle of its bulk, which swinging limbs hardly move.</summary>
    public Vector3 Centre { get; }

    /// <summary>The width of its widest part.</summary>
    public float Girth { get; }
    public float Distance { get; }
    public bool IsJointed => View.Joints is not null;
    public int JointCount => IsJointed ? Mesh.JointBounds.Length : 1;
    public float Alpha => View.Material.Color.A;

    public bool HasBlob => View.Shadow == ShadowKind.Blob || (View.Shadow == ShadowKind.Usual && View.Material.IsInked);

    public Entity Joint(int index) => View.Joints?[index] ?? View.Entity;
}
