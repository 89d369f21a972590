/*
 * Packs vertices and reads them back through the struct's own properties. Position, colour and
 * joint must return exactly, while the normal and the glow may lose a little to rounding.
 */
using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

/// <summary>A vertex packed for the shaders keeps its facing, joint and glow closely enough to light it the same.</summary>
public sealed class PackedVertexTests
{
    /// <summary>
    /// Each is of unit length, since the test compares it with the unpacked facing without
    /// normalizing it first.
    /// </summary>
    public static TheoryData<Vector3> Normals =>
        new()
        {
            Vector3.UnitY,
            -Vector3.UnitX,
            -Vector3.UnitZ,
            Vector3.Normalize(new(-0.3f, 0.8f, -0.52f)),
            new(0.6f, -0.64f, 0.48f),
        };

    [Theory]
    [MemberData(nameof(Normals))]
    public void TheNormalComesBackWithinAStep(Vector3 normal)
    {
        var packed = new PackedVertex(new(1, 2, 3), normal, 0xff_80_40_20, joint: 37, glow: 0.3f);

        Assert.True(Vector3.Distance(normal, packed.Facing) < 1e-4f, $"{normal} came back as {packed.Facing}");
        Assert.Equal(new Vector3(1, 2, 3), packed.Position);
        Assert.Equal(0xff_80_40_20, packed.Color);
        Assert.Equal(37, packed.Joint);
        // Glow is kept in 255 steps: 0.3 is 76.5 of them, and either neighbour, 76 or 77, is
        // within 0.002.
        Assert.Equal(0.3f, packed.Glow / 255f, 0.002f);
    }

    [Theory]
    [InlineData(1.6f, 0.4f, -1.1f, true)]
    [InlineData(0.2f, -0.1f, 0.05f, true)]
    [InlineData(1.2e-7f, -3e-8f, 0, false)]
    public void ANormalOfAnyLengthKeepsItsDirectionOrHasNone(float x, float y, float z, bool hasDirection)
    {
        var sum = new Vector3(x, y, z);

        var facing = new PackedVertex(Vector3.Zero, sum, 0, joint: 0, glow: 0).Facing;

        // Any usable length comes back as a unit vector. A sum of about 1e-7, as when opposite
        // normals cancel out, must give zero rather than a direction made of rounding errors.
        var expected = hasDirection ? Vector3.Normalize(sum) : Vector3.Zero;
        Assert.True(Vector3.Distance(expected, facing) < 1e-4f, $"{sum} came back as {facing}");
    }

    [Fact]
    public void ItTakesTwoThirdsOfTheRoom() =>
        Assert.Equal(24, System.Runtime.CompilerServices.Unsafe.SizeOf<PackedVertex>());
}
