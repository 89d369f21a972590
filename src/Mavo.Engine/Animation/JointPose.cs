namespace Mavo.Engine.Animation;

/// <summary>One joint's departure from its rest; all zero at rest.</summary>
internal struct JointPose
{
    public Vector3 Angles;
    public Vector3 Offset;
    public Vector3 Growth;

    /// <summary>Blends toward another pose, turning the short way round.</summary>
    public void Approach(in JointPose other, float share)
    {
        var turn = other.Angles - Angles;
        Angles += (turn - 360 * Vector3.Round(turn / 360)) * share;
        Offset = Vector3.Lerp(Offset, other.Offset, share);
        Growth = Vector3.Lerp(Growth, other.Growth, share);
    }
}
