namespace Mavo.Engine.Animation;

/// <summary>
/// How far each joint is from its rest. Everything written to a pose adds up, scaled by the current weight, so
/// clips are layered and blended simply by writing one after another.
/// </summary>
public sealed class Pose(int jointCount)
{
    private readonly JointPose[] _joints = new JointPose[jointCount];
    private float _weight = 1;

    internal ref JointPose this[int joint] => ref _joints[joint];

    /// <summary>Turns a joint, in degrees.</summary>
    public Pose Turn(int joint, float x = 0, float y = 0, float z = 0)
    {
        _joints[joint].Angles += new Vector3(x, y, z) * _weight;
        return this;
    }

    /// <summary>Moves a joint, in units of <see cref="Animator.Reach"/>.</summary>
    public Pose Move(int joint, float x = 0, float y = 0, float z = 0)
    {
        _joints[joint].Offset += new Vector3(x, y, z) * _weight;
        return this;
    }

    /// <summary>Scales a joint.</summary>
    public Pose Scale(int joint, float x = 1, float y = 1, float z = 1)
    {
        _joints[joint].Growth += (new Vector3(x, y, z) - Vector3.One) * _weight;
        return this;
    }

    /// <summary>Squashes a joint flat (or stretches it, below 0), keeping its bulk.</summary>
    public Pose Squash(int joint, float amount) => Scale(joint, 1 + amount / 2, 1 - amount, 1 + amount / 2);

    /// <summary>Adds a share of a fixed pose.</summary>
    public Pose Add(Action<Pose> key, float weight = 1)
    {
        var outer = _weight;
        _weight *= weight;
        key(this);
        _weight = outer;
        return this;
    }

    /// <summary>Adds a share of a clip at some phase.</summary>
    public Pose Add(Clip clip, float phase, float weight = 1)
    {
        var outer = _weight;
        _weight *= weight;
        clip.Sample(this, phase);
        _weight = outer;
        return this;
    }

    internal void Clear() => Array.Clear(_joints);

    internal void CopyFrom(Pose other) => other._joints.CopyTo(_joints, 0);
}
