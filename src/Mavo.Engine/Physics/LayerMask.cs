/*
 * Packs layer numbers into one bit each, so that testing membership is a single mask.
 */
namespace Mavo.Engine.Physics;

/// <summary>A set of the 32 entity layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    /// <summary>
    /// The shift binds before the &amp;, so layer 3 tests bit 8.
    /// </summary>
    public bool Has(int layer) => (Bits & 1u << layer) != 0;
}
