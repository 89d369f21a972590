namespace Mavo.Desktop.Rendering;

/// <summary>
/// A <see cref="Vertex"/> as the shaders read it, in two thirds of the room: the normal in sixteen bits a side, the
/// joint, the glow and each channel of the colour in a byte.
/// </summary>
internal readonly struct PackedVertex
{
    private const float NormalSteps = short.MaxValue;
    private const float LeastLength = 1e-5f;

    public readonly Vector3 Position;
    public readonly short NormalX;
    public readonly short NormalY;
    public readonly short NormalZ;
    public readonly byte Joint;
    public readonly byte Glow;
    public readonly uint Color;

    public PackedVertex(Vector3 position, Vector3 normal, uint color, int joint, float glow)
    {
        (Position, Color, Joint) = (position, color, checked((byte)joint));
        // Only its direction counts: a welded outline's holds the sum of its neighbours', and where two sides of a thin
        // part meet, they cancel out to rounding errors that point nowhere in particular.
        var length = normal.Length();
        var facing = length < LeastLength ? Vector3.Zero : normal / length;
        (NormalX, NormalY, NormalZ) = (Step(facing.X), Step(facing.Y), Step(facing.Z));
        Glow = (byte)MathF.Round(Math.Clamp(glow, 0, 1) * byte.MaxValue);
    }

    private PackedVertex(in PackedVertex vertex, byte joint)
    {
        (Position, NormalX, NormalY, NormalZ) = (vertex.Position, vertex.NormalX, vertex.NormalY, vertex.NormalZ);
        (Joint, Glow, Color) = (joint, vertex.Glow, vertex.Color);
    }

    /// <summary>The normal as the shaders read it.</summary>
    public Vector3 Facing => new Vector3(NormalX, NormalY, NormalZ) / NormalSteps;

    public PackedVertex WithJoint(int joint) => new(this, checked((byte)joint));

    public static PackedVertex Of(Vertex vertex) =>
        new(vertex.Position, vertex.Normal, vertex.Color.ToBytes(), vertex.Joint, vertex.Glow);

    private static short Step(float share) => (short)MathF.Round(share * NormalSteps);
}
