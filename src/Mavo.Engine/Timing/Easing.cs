/*
 * Maps a share of time to a share of progress with one formula per ease, each going from 0 to 1,
 * and gives t back for Linear.
 */
namespace Mavo.Engine.Timing;

public static class Easing
{
    /// <summary>
    /// Sets how far InBack dips below 0: at t = 0.5 it gives 0.25 * (0.5 - 0.85), about -0.09,
    /// which OutBack mirrors to 1.09.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress made at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(2.5f * MathF.PI * t * t)) * MathF.Pow(1 - t, 1.5f),
            _ => t,
        };
}
