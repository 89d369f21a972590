namespace Mavo.Content.Interface;

/// <summary>Flakes that drift down over its element, for ever.</summary>
internal sealed class Snowfall : Component
{
    private const int Flakes = 36;
    private const float SwayWidth = 12;

    /// <summary>Steps that never repeat, so that the flakes scatter evenly.</summary>
    private static readonly Vector2 Scatter = new(0.7549f, 0.5698f);

    protected override void OnCreate()
    {
        for (var i = 0; i < Flakes; i++)
            Entity.Icon("disc", 5 + 2 * Nearness(i));
    }

    protected override void Update()
    {
        var time = Clock.UnscaledTime;
        for (var i = 0; i < Flakes; i++)
        {
            var fallen = i * Scatter.Y + time * (0.08f + 0.03f * Nearness(i));
            Entity.Children[i].Put(SwayWidth * MathF.Sin(time + i), 0, new Vector2(i * Scatter.X % 1, 1 - fallen % 1));
        }
    }

    private static int Nearness(int flake) => flake % 5;
}
