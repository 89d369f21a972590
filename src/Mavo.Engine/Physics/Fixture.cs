using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mavo.Engine.Physics;

/// <summary>A collider's place in the world, from when it is switched on until it is switched off.</summary>
internal sealed class Fixture(Collider collider, int id) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    /// <summary>Counts up as colliders are switched on, and so gives results and notices a stable order.</summary>
    public int Id { get; } = id;

    public Shape Shape;
    public Body? Body;
    public bool IsTrigger;
    public int PlacementVersion;
    public int Revision = -1;

    public bool IsRemoved;
    public bool IsIndexed;
    public bool HasStepped;
    public bool HasMoved;

    /// <summary>Its contacts have to be looked for again.</summary>
    public bool IsChanged;

    /// <summary>What stands for it in the solver when it is solid and not part of a free body.</summary>
    public RigidBody? Obstacle;
    public Shape ObstacleShape;

    /// <summary>Part of the level itself, which has never moved.</summary>
    public bool IsScenery => Body is null && !HasMoved;

    public JBoundingBox WorldBoundingBox { get; set; }
    public JVector Velocity => default;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
}
