/*
 * Animates the wheel's pointer and bulbs from the wheel's angle and the popup's spinning state,
 * without steering either. Each frame it compares the segment under the pointer with the last one,
 * and a change kicks the pointer and plays a sound.
 */
namespace Mavo.Content.Interface;

/// <summary>The fairground in the wheel: bulbs that chase round with it, and a pointer that clacks over its pegs.</summary>
internal sealed class WheelLights(PopupSpin spin, Entity pointer, Entity[] bulbs) : Component
{
    private const float DegreesBetweenPegs = 45;
    private const float FlickDegrees = 30;
    private const float SettlingRate = 14;
    private const float BlinksPerSecond = 2;
    private const float ChaseStepsPerSecond = 14;
    private const int ChaseLength = 4;

    private int _segment;
    private float _flick;

    /// <summary>
    /// Starts from where the wheel stands now, so that opening the popup does not count as passing
    /// a peg.
    /// </summary>
    protected override void OnEnable() => _segment = SegmentAtPointer();

    protected override void AfterMotion()
    {
        // Exponential decay looks the same at any frame rate: a flick of 30 degrees is down to
        // about 15 after 0.05 seconds.
        _flick *= MathF.Exp(-SettlingRate * Clock.Delta);
        if (SegmentAtPointer() != _segment)
        {
            (_segment, _flick) = (SegmentAtPointer(), FlickDegrees);
            SoundManager.Instance?.PlaySound("sfx_wheel_peg");
        }
        pointer.LocalEuler = new Vector3(0, 0, -_flick);

        // In a spin two bulbs of every four are lit and the pattern travels; at rest every other
        // bulb is lit and they swap. Adding the bulb count keeps the remainder from going
        // negative.
        var step = (int)(Clock.UnscaledTime * (spin.IsSpinning ? ChaseStepsPerSecond : BlinksPerSecond));
        var period = spin.IsSpinning ? ChaseLength : 2;
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].IsActive = (step + bulbs.Length - i) % period < period / 2;
    }

    /// <summary>
    /// The shift by half a segment puts the borders midway: 10 degrees gives segment 0, and 30
    /// gives (30 + 22.5) / 45, so segment 1.
    /// </summary>
    private int SegmentAtPointer() =>
        (int)(Maths.Repeat(spin.Wheel.LocalEuler.Z + DegreesBetweenPegs / 2, 360) / DegreesBetweenPegs);
}
