namespace Mavo.Engine.Animation;

/// <summary>A change of state that is due when a parameter is on (or off), or else when the clip has ended.</summary>
internal sealed record Transition(AnimationState To, float Fade, int? Parameter = null, bool WhenOn = true)
{
    /// <summary>States in which a trigger is ignored.</summary>
    public string[] Except { get; init; } = [];
}
