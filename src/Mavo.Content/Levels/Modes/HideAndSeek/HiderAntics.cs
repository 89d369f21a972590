namespace Mavo.Content.Levels;

/// <summary>A hider's slapstick: he peeks at the player, treads air before he gets away, flies head over heels and goes in a puff.</summary>
public sealed class HiderAntics : Component
{
    // The slow start is the player's chance at an adult who is faster than he is.
    private const float ScrambleSpeed = 1.8f;
    private const float ScrambleAcceleration = 2.2f;
    private const float ScramblePace = 1.8f;
    private const float Acceleration = 36;
    private const float ElbowRoom = 0.6f;
    private const float HuddleReach = 3;
    private const float PeekRate = 4;
    private const float PuffLead = 0.1f;
    private const float PuffSeconds = 2;

    public PellamAI Adult = null!;

    /// <summary>What a blow has to touch; it goes with the hips when they fly.</summary>
    public CapsuleCollider Target = null!;
    public Entity Hips = null!;

    /// <summary>Shown while he scrambles.</summary>
    public Entity Alarm = null!;

    private readonly List<Collider> _near = [];
    private float _ownReach;
    private bool _wasHit;

    protected override void Start() => _ownReach = Adult.waypointReachDist;

    protected override void AfterMotion()
    {
        var (state, agent) = (Adult.CurrentState, Adult.agent!);
        var isScrambling = state == PellamAI.State.Run && agent.Velocity.Length() < ScrambleSpeed;
        agent.Acceleration = isScrambling ? ScrambleAcceleration : Acceleration;
        Adult.animator!.PlaybackRate = isScrambling ? ScramblePace : 1;
        Alarm.IsActive = isScrambling;
        // Another may have got to the hiding place first, and he would circle it for ever.
        Adult.waypointReachDist = state == PellamAI.State.Run && HasCompany() ? HuddleReach : _ownReach;
        if (state == PellamAI.State.Hide)
            Peek();
        if (state == PellamAI.State.Dead && !_wasHit)
        {
            _wasHit = true;
            Adult.puppet!.Somersault();
            After(PellamAI.VanishAfterSeconds - PuffLead, Puff);
        }
        if (_wasHit)
            Target.Center = Entity.ToLocalPoint(Hips.Position);
    }

    private bool HasCompany()
    {
        Probe.Overlap(Entity.Position + Vector3.UnitY, ElbowRoom, Layers.Adults, _near);
        return _near.Count > 1;
    }

    private void Peek()
    {
        var toPlayer = Maths.Euler(0, Maths.Yaw(P_Controller.Instance.Position - Entity.Position), 0);
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, toPlayer, Maths.Smoothing(PeekRate, Clock.Delta));
    }

    private void Puff()
    {
        Stage.Spawn(Effects.CardboardPuff().At(Hips.Position)).Destroy(PuffSeconds);
        Stage.Spawn(Effects.Catch().At(Entity.Position)).Destroy(PuffSeconds);
    }
}
