/*
 * Draws one fan mesh whose vertices hang on joints, so the picture changes shape by moving
 * entities while the vertices stay as built. The constructor makes a joint for each ray and one
 * for the apex, in the order that the mesh numbers them. Spread then turns each ray joint and sets
 * it down where sight ends. The mesh is shared by all fans, whereas joints and material belong to
 * one.
 */
namespace Mavo.Engine.Navigation;

/// <summary>The picture of a sight cone: a fan on the floor, with a joint at the end of each ray to shorten it by.</summary>
internal sealed class SightFan
{
    private const int Rays = 25;
    private const float AboveRugs = 0.06f;
    private const float RimWidth = 0.14f;

    private static readonly Mesh Shape = BuildMesh();

    private readonly Entity _owner;
    private readonly MeshView _view;

    /// <summary>The end of each ray, and lastly the apex.</summary>
    private readonly Entity[] _joints = new Entity[Rays + 1];

    public SightFan(Entity owner)
    {
        _owner = owner;
        var root = owner.AddChild("Fan", Vector3.UnitY * AboveRugs);
        for (var i = 0; i < _joints.Length; i++)
            _joints[i] = root.AddChild("Ray");
        _view = root.Add(new MeshView(Shape) { Joints = _joints, Material = { Glow = 1 } });
    }

    public void Spread(Vector3 eye, float range, float angle, Color color)
    {
        _view.Material.Color = color;
        var (apex, heading) = (_joints[Rays].Position, Maths.Yaw(_owner.Forward));
        for (var ray = 0; ray < Rays; ray++)
        {
            var joint = _joints[ray];
            // Rays share the angle evenly from edge to edge: at 80 degrees, ray 0 stands at -40,
            // ray 12 at 0 and ray 24 at +40.
            joint.Rotation = Maths.Euler(0, heading + angle * (ray / (Rays - 1f) - 0.5f), 0);
            joint.Position = apex + joint.Forward * Probe.Sight(eye, joint.Forward, range);
        }
    }

    private static Mesh BuildMesh()
    {
        List<Vertex> vertices = [Corner(Rays, 0, alpha: 0.55f)];
        List<int> indices = [];
        for (var ray = 0; ray < Rays; ray++)
        {
            var fill = vertices.Count;
            // Fill and rim have separate vertices at the same place, so that the opacity jumps
            // from 0.35 to 0.9 there without a gradient.
            vertices.AddRange(Corner(ray, RimWidth, 0.35f), Corner(ray, RimWidth, 0.9f), Corner(ray, 0, 0.9f));
            if (ray > 0)
                indices.AddRange(0, fill - 3, fill, fill - 2, fill - 1, fill + 2, fill - 2, fill + 2, fill + 1);
        }
        return new Mesh([.. vertices], [.. indices]);

        static Vertex Corner(int joint, float inset, float alpha) =>
            new(-Vector3.UnitZ * inset, Vector3.UnitY, Color.White.WithAlpha(alpha), joint);
    }
}
