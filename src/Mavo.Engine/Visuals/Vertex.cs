namespace Mavo.Engine.Visuals;

/// <summary>A corner of a mesh, in 36 bytes, since a large level holds a few hundred thousand of them.</summary>
/// <remarks>Its colour and glow are kept to half precision, finer than the bytes that they are drawn with.</remarks>
public readonly record struct Vertex
{
    private readonly Half _red;
    private readonly Half _green;
    private readonly Half _blue;
    private readonly Half _alpha;
    private readonly Half _glow;
    private readonly ushort _joint;

    /// <param name="joint">The index in <see cref="MeshView.Joints"/> that carries it; unused without joints.</param>
    /// <param name="glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
    public Vertex(Vector3 position, Vector3 normal, Color color, int joint = 0, float glow = 0)
    {
        (Position, Normal, Color, Joint, Glow) = (position, normal, color, joint, glow);
    }

    public Vector3 Position { get; init; }
    public Vector3 Normal { get; init; }

    public Color Color
    {
        get => new((float)_red, (float)_green, (float)_blue, (float)_alpha);
        init => (_red, _green, _blue, _alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    /// <summary>The index in <see cref="MeshView.Joints"/> that carries it; unused without joints.</summary>
    public int Joint
    {
        get => _joint;
        init => _joint = checked((ushort)value);
    }

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public float Glow
    {
        get => (float)_glow;
        init => _glow = (Half)value;
    }
}
