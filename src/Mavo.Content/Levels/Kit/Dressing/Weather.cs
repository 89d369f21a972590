namespace Mavo.Content.Levels;

/// <summary>Snow, rain or petals, which fall only round the player, where they are seen.</summary>
public sealed class Weather : Component
{
    /// <summary>Below the camera, so that no flake fills the view.</summary>
    private static readonly Vector3 Overhead = new(0, 2.8f, 0);

    /// <param name="flakes">Their shape, colours, size and rate; how they fall is settled here.</param>
    /// <param name="pace">How many times faster than snow they fall.</param>
    public static Entity Build(Emitter flakes, float pace = 1) =>
        new Entity(nameof(Weather)).With(
            new Weather(),
            new Particles(
                flakes with
                {
                    Loop = true,
                    Area = new(18, 0.8f, 18),
                    Direction = Vector3.Normalize(new(0.3f, -1, 0.1f)),
                    Spread = 18 / pace,
                    Speed = (0.9f * pace, 1.5f * pace),
                    Lifetime = (2 / pace, 2.8f / pace),
                    Fade = 0.2f,
                }
            )
        );

    protected override void Update() => Entity.Position = P_Controller.Instance.Character.Entity.Position + Overhead;
}
