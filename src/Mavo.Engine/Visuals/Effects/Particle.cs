namespace Mavo.Engine.Visuals;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Degrees;
    public float Spin;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public float Progress;
}
