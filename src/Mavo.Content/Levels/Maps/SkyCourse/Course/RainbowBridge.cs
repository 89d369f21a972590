/*
 * Builds a rainbow arch from eight straight spans along a parabola. Each span gets a row of
 * coloured boxes in one shared mesh and a tilted box collider, so the player walks on the same
 * slopes he sees.
 */
namespace Mavo.Content.Levels;

/// <summary>A rainbow to walk over, from south to north.</summary>
internal static class RainbowBridge
{
    private const float Width = 4.8f;
    private const float Thickness = 0.4f;
    private const float RisePerMetre = 0.11f;
    private const int Segments = 8;

    public static Entity Build(float length)
    {
        var bridge = new Entity("RainbowBridge");
        var kit = new MeshBuilder();
        var stripe = Width / SkyScenery.Spectrum.Length;
        // The height is zero at both ends and peaks at share 0.5, where 4 * 0.5 * 0.5 = 1: a
        // length of 10 rises 1.1.
        Vector3 Along(float share) => new(0, 4 * share * (1 - share) * length * RisePerMetre, (share - 0.5f) * length);

        for (var i = 0f; i < Segments; i++)
        {
            var (from, to) = (Along(i / Segments), Along((i + 1) / Segments));
            var (slope, span) = (Maths.LookRotation(to - from), Vector3.Distance(from, to) + 0.04f);
            // Half the thickness is taken off along the span's own up direction, which puts its
            // top face on the curve.
            var middle = (from + to) / 2 - slope.Rotate(Vector3.UnitY * Thickness / 2);
            foreach (var (index, color) in SkyScenery.Spectrum.Index())
                kit.Box(stripe, Thickness, span, color)
                    .Turn(slope)
                    .At(middle with { X = (index + 0.5f) * stripe - Width / 2 })
                    .Glow(0.3f);
            bridge.AddChild("Span", middle).With(new BoxCollider { Size = new(Width, Thickness, span) }).LocalRotation =
                slope;
        }
        return bridge.With(new MeshView(kit.Build()) { IsStatic = true });
    }
}
