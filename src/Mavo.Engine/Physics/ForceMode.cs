namespace Mavo.Engine.Physics;

/// <summary>How a force or a torque is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting through the next physics step.</summary>
    Continuous,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Like <see cref="Continuous"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Like <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}
