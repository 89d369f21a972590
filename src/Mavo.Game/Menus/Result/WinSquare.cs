/*
 * Holds the multiplier that WinArrow takes on entering the square, and answers Collide by swelling
 * to 1.1 and shrinking back, 0.2 seconds each way.
 */
namespace Mavo.Game.Menus;

/// <summary>One multiplier of the result screen's bar.</summary>
public sealed class WinSquare : MonoBase
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    public int Value;

    public void Collide() =>
        Entity.TweenScale(new(PulseScale), PulseSeconds).Then(() => Entity.TweenScale(Vector3.One, PulseSeconds));
}
