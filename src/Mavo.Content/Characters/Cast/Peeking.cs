/*
 * Moves its entity up and down on a repeating eight-second clock.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>Rises from behind cover, has a look, and ducks again.</summary>
internal sealed class Peeking : Component
{
    private const float CycleSeconds = 8;
    private const float Ducked = -1.9f;
    private const float Raised = 0.35f;

    private float _seconds;

    protected override void Update()
    {
        _seconds += Clock.Delta;
        var phase = _seconds / CycleSeconds % 1;
        // The first ramp lifts it from 0.4 to 1.76 seconds; subtracting the second drops it
        // between 6.08 and 6.4.
        var rise = Ramp(phase, 0.05f, 0.22f) - Ramp(phase, 0.76f, 0.8f);
        Entity.LocalPosition = Entity.LocalPosition with { Y = float.Lerp(Ducked, Raised, rise) };
    }
}
