namespace Mavo.Desktop.Rendering;

/// <summary>A <see cref="Vertex"/> as the shaders read it.</summary>
internal readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, uint Color, float Joint, float Glow)
{
    public static PackedVertex Of(Vertex vertex) =>
        new(vertex.Position, vertex.Normal, vertex.Color.ToBytes(), vertex.Joint, vertex.Glow);
}
