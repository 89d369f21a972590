namespace Mavo.Engine.Characters;

/// <summary>
/// Lets a jointed model go limp. Alive it costs nothing; dead, its muscles are free bodies that pose the joints; alive
/// again, it rises from where it lay into its animation. The character's own entity is never moved.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float GetUpSeconds = 0.45f;
    private const float LimbDrag = 2.5f;

    /// <summary>Whatever the blow, a body flies no higher than about seven metres.</summary>
    private const float TopSpeed = 12;
    private const float TopSpin = 10;

    private readonly List<Muscle> _muscles = [];
    private Entity? _bodies;
    private float _limpness;

    /// <summary>The layer of the muscles' colliders.</summary>
    public int Layer;

    /// <summary>The hips first, and every muscle after the one that it hangs from.</summary>
    public IReadOnlyList<Muscle> Muscles => _muscles;

    /// <summary>Forces may be applied to the muscles as soon as this is set to dead.</summary>
    public RagdollState State
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value == RagdollState.Dead)
                GoLimp();
            else
                GetUp();
        }
    }

    /// <summary>Where the hips lie, or last lay. Move the character here as it gets up, or it slides back to where it fell.</summary>
    public Vector3 RestingPlace => _muscles[0].Body.Entity.Position;

    /// <summary>Adds a muscle, which hangs from the nearest one already added above its joint.</summary>
    /// <param name="tip">Where the piece ends, in the joint's own space.</param>
    public Ragdoll With(Entity joint, MuscleGroup group, Vector3 tip, float radius)
    {
        var muscle = new Muscle(joint, group, tip, radius);
        (muscle.Body.TopSpeed, muscle.Body.TopSpin, muscle.Body.AngularDrag) = (TopSpeed, TopSpin, LimbDrag);
        if (_muscles.Count > 0)
        {
            var parent = _muscles.FindLast(other => joint.IsWithin(other.Joint)) ?? _muscles[0];
            muscle.Body.Entity.Add(new Joint(parent.Body, muscle.Build.Swing, muscle.Build.Twist));
        }
        _muscles.Add(muscle);
        return this;
    }

    /// <summary>Puts the joints back as the animation has them, ready for <see cref="RagdollState.Alive"/>.</summary>
    public void Reseat()
    {
        if (_limpness == 0)
            return;
        foreach (var muscle in _muscles)
            (muscle.Joint.LocalPosition, muscle.Joint.LocalRotation) = muscle.Animated;
    }

    // The animator writes only the joints that its clip moves, so it is handed back its own pose every frame.
    protected internal override void Update() => Reseat();

    protected internal override void AfterMotion()
    {
        if (_limpness == 0)
            return;
        RememberAnimation();
        if (State == RagdollState.Alive)
            _limpness = Maths.MoveTowards(_limpness, 0, Clock.Delta / GetUpSeconds);
        if (_limpness == 0)
            return;

        var weight = _limpness * _limpness * (3 - 2 * _limpness);
        Span<RigidPose> poses = stackalloc RigidPose[_muscles.Count];
        for (var i = 0; i < poses.Length; i++)
        {
            var muscle = _muscles[i];
            poses[i] =
                State == RagdollState.Dead
                    ? muscle.JointPose
                    : RigidPose.Lerp(RigidPose.Of(muscle.Joint), muscle.Fallen, weight);
        }
        for (var i = 0; i < poses.Length; i++)
            poses[i].ApplyTo(_muscles[i].Joint);
    }

    protected internal override void OnEnable() => _bodies?.IsActive = State == RagdollState.Dead;

    protected internal override void OnDisable() => _bodies?.IsActive = false;

    protected internal override void OnDestroy() => _bodies?.Destroy();

    private void GoLimp()
    {
        if (_limpness == 0)
            RememberAnimation();
        _limpness = 1;
        foreach (var collider in (Entity.GetInParents<Collider>()?.Entity ?? Entity).GetAllInChildren<Collider>())
            collider.Group = this;

        // The bodies stand outside the character's tree, so that nothing that moves the character drags them.
        _bodies ??= Stage.Spawn(new Entity($"{Entity.Name} Ragdoll") { IsActive = false }, Entity.Scene);
        foreach (var muscle in _muscles)
        {
            _bodies.AddChild(muscle.Body.Entity).Layer = Layer;
            muscle.Seat(this);
        }
        _bodies.IsActive = true;
    }

    private void GetUp()
    {
        foreach (var muscle in _muscles)
            muscle.Fallen = muscle.JointPose;
        _bodies!.IsActive = false;
    }

    private void RememberAnimation()
    {
        foreach (var muscle in _muscles)
            muscle.Animated = new RigidPose(muscle.Joint.LocalPosition, muscle.Joint.LocalRotation);
    }
}
