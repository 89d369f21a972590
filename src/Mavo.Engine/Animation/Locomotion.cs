using Mavo.Engine.Characters;

namespace Mavo.Engine.Animation;

/// <summary>Tells an animator how its entity is really moving, whatever moves it, so that nobody runs on the spot.</summary>
public sealed class Locomotion(Animator animator) : Component
{
    /// <summary>The float that holds metres a second over the ground.</summary>
    public const string Speed = "Speed";

    /// <summary>The float that holds a walker's metres a second upward.</summary>
    public const string Rise = "Rise";

    /// <summary>The boolean that is on while a walker is off the ground.</summary>
    public const string IsAirborne = "IsAirborne";

    private const float Sharpness = 16;

    /// <summary>Anything faster was put there rather than walked.</summary>
    private const float FastestWalk = 40;

    private Vector3 _lastPosition;
    private Vector3 _velocity;
    private Walker? _walker;

    protected internal override void OnEnable()
    {
        (_lastPosition, _velocity) = (Entity.Position, Vector3.Zero);
        _walker = animator.HasParameter(IsAirborne, ParameterKind.Bool) ? Entity.GetInParents<Walker>() : null;
    }

    protected internal override void AfterMotion()
    {
        if (Clock.Delta <= 0)
            return;
        var measured = (Entity.Position - _lastPosition).Flat() / Clock.Delta;
        _lastPosition = Entity.Position;
        if (measured.Length() < FastestWalk)
            _velocity = Vector3.Lerp(_velocity, measured, Maths.Smoothing(Sharpness, Clock.Delta));
        animator.SetFloat(Speed, _velocity.Length());
        if (_walker is not null)
        {
            animator.SetBool(IsAirborne, !_walker.IsGrounded);
            animator.SetFloat(Rise, _walker.Velocity.Y);
        }
    }
}
