/*
 * Sets its entity's pose each frame from a stored resting place and the running time, so moves
 * made elsewhere after creation are overwritten.
 */
namespace Mavo.Content.Levels;

/// <summary>Turns its entity, and bounces it above where it was put.</summary>
public sealed class Hovering : Component
{
    public float Height;
    public float BouncesPerSecond = 1.3f;
    public float DegreesPerSecond;

    private Vector3 _rest;
    private float _seconds;

    protected override void OnCreate() => _rest = Entity.LocalPosition;

    protected override void Update()
    {
        _seconds += Clock.Delta;
        // The absolute value folds each half wave upward, so one bounce takes 1 / 1.3, about 0.77
        // seconds.
        var lift = Height * MathF.Abs(float.SinPi(_seconds * BouncesPerSecond));
        Entity.At(_rest + Vector3.UnitY * lift, _seconds * DegreesPerSecond);
    }
}
