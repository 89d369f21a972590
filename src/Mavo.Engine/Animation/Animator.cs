namespace Mavo.Engine.Animation;

/// <summary>Moves joint entities through the states of a graph. While it is disabled the joints are left to others.</summary>
public sealed class Animator : Component
{
    private const float GestureFade = 0.07f;

    private static readonly Vector3 PhasePerMetre = new(0.37f, 0, 0.61f);

    private readonly Entity[] _joints;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest;
    private readonly AnimationState _startState;
    private readonly Pose _pose;
    private readonly Pose _fadeFrom;
    private readonly Pose _gesturePose;
    private readonly Dictionary<string, Action> _listeners = [];
    private float[] _values;
    private AnimationState _state;
    private float _fadeLeft;
    private float _fadeSeconds;
    private int _entries;
    private int _gesture = -1;
    private float _gesturePhase;
    private float _gestureWeight;

    /// <summary>Takes the joints as they stand for their rest pose.</summary>
    public Animator(AnimationGraph graph, Entity[] joints, string? startState = null)
    {
        Graph = graph;
        _joints = joints;
        _rest = Array.ConvertAll(joints, joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale));
        (_pose, _fadeFrom, _gesturePose) = (new(joints.Length), new(joints.Length), new(joints.Length));
        _values = graph.InitialValues();
        _state = _startState =
            graph.FindState(startState ?? graph.States.First())
            ?? throw new ArgumentException($"There is no animator state \"{startState}\".", nameof(startState));
    }

    public AnimationGraph Graph { get; }

    /// <summary>The metres by which a clip's move of 1 shifts a joint, so that one clip fits bodies of any size.</summary>
    public float Reach { get; init; } = 1;

    public float PlaybackRate { get; set; } = 1;

    /// <summary>The current state; during a cross-fade, the one being entered.</summary>
    public string State => _state.Name;

    /// <summary>How far the current state's clip has come, from 0 to 1.</summary>
    public float Phase { get; set; }

    private static ComponentSet<Animator> Running => PerRun<ComponentSet<Animator>>.Value;

    public bool HasState(string name) => Graph.FindState(name) is not null;

    public bool HasParameter(string name, ParameterKind kind) => Graph.FindParameter(name, kind) >= 0;

    /// <summary>Cross-fades to a state. The current one goes on undisturbed unless a restart is asked for.</summary>
    public void Play(string state, bool restart = false, float fade = AnimationGraph.DefaultFade)
    {
        if (Graph.FindState(state) is not { } next)
            ReportUnknown("state", state);
        else if (next != _state || restart)
            Enter(next, fade);
    }

    /// <summary>Sets a trigger for the next step, which drops it if nothing takes it.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Binds a method to a clip event. An event without one passes unnoticed.</summary>
    public Animator On(string clipEvent, Action method)
    {
        if (!Graph.Events.Contains(clipEvent))
            ReportUnknown("event", clipEvent);
        _listeners[clipEvent] = _listeners.GetValueOrDefault(clipEvent) + method;
        return this;
    }

    /// <summary>Goes back to the start state, the initial parameters and the rest pose.</summary>
    public void Rebind()
    {
        _values = Graph.InitialValues();
        (_gesture, _gestureWeight) = (-1, 0);
        Enter(_startState, fade: 0);
        _pose.Clear();
        MoveJoints();
    }

    /// <summary>Advances by a time step and poses the joints; the frame does this for every running animator.</summary>
    public void Step(float seconds)
    {
        seconds *= PlaybackRate;
        TakeTransitions();
        AdvanceState(seconds);
        PoseState(seconds);
        PlayGesture(seconds);
        MoveJoints();
    }

    /// <summary>The overlay lives in real time, since game time stands still under it.</summary>
    private float FrameSeconds => Entity.Scene == Stage.Overlay ? Clock.UnscaledDelta : Clock.Delta;

    internal static void StepAll()
    {
        foreach (var animator in Running)
            if (!animator.Entity.IsHeld)
                Guard.Run(animator.Entity, static running => running.Step(running.FrameSeconds), animator);
    }

    protected internal override void Start()
    {
        // Each starts its loop by where it stands, or a crowd would breathe and blink as one.
        if (_state.IsLooping && _entries == 0 && Phase == 0)
            Phase = Maths.Repeat(Vector3.Dot(Entity.Position, PhasePerMetre), 1);
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    private void Set(string name, ParameterKind kind, float value)
    {
        var index = Graph.FindParameter(name, kind);
        if (index < 0)
            ReportUnknown(kind.ToString(), name);
        else
            _values[index] = value;
    }

    private void ReportUnknown(string what, string name) =>
        Log.Fault(Entity, $"the animator has no {what} \"{name}\".");

    private void Enter(AnimationState state, float fade)
    {
        // Fading from the pose on screen, not from the old clip, stays smooth however often it is interrupted.
        _fadeFrom.CopyFrom(_pose);
        (_state, Phase, _fadeLeft, _fadeSeconds) = (state, 0, fade, fade);
        _entries++;
    }

    private void TakeTransitions()
    {
        if ((TakeTriggers() ?? DueExit()) is { } taken)
            Enter(taken.To, taken.Fade);
        for (var i = 0; i < Graph.Gestures.Count; i++)
        {
            if (_values[Graph.Gestures[i].Trigger] > 0)
                (_gesture, _gesturePhase) = (i, 0);
            _values[Graph.Gestures[i].Trigger] = 0;
        }
    }

    private Transition? TakeTriggers()
    {
        Transition? taken = null;
        foreach (var transition in Graph.Triggers)
        {
            ref var value = ref _values[transition.Parameter!.Value];
            if (value > 0 && Array.IndexOf(transition.Except, State) < 0)
                taken ??= transition;
            value = 0;
        }
        return taken;
    }

    private Transition? DueExit()
    {
        foreach (var exit in _state.Exits)
            if (exit.Parameter is { } flag ? _values[flag] > 0 == exit.WhenOn : Phase >= 1)
                return exit;
        return null;
    }

    private void AdvanceState(float seconds)
    {
        var (low, high, share) = _state.Mix(_values);
        var from = Phase;
        var to = from + seconds * float.Lerp(1 / low.Seconds, 1 / high.Seconds, share);
        Phase = _state.IsLooping ? to % 1 : Math.Min(to, 1);
        RaiseEvents(share < 0.5f ? low : high, from, to);
    }

    private void PoseState(float seconds)
    {
        var (low, high, share) = _state.Mix(_values);
        _pose.Clear();
        if (share < 1)
            _pose.Add(low, Phase, 1 - share);
        if (share > 0)
            _pose.Add(high, Phase, share);
        _fadeLeft -= seconds;
        for (var joint = 0; _fadeLeft > 0 && joint < _joints.Length; joint++)
            _pose[joint].Approach(_fadeFrom[joint], _fadeLeft / _fadeSeconds);
    }

    private void PlayGesture(float seconds)
    {
        if (_gesture < 0)
            return;
        var (_, clip, joints) = Graph.Gestures[_gesture];
        var from = _gesturePhase;
        _gesturePhase = Math.Min(from + seconds / clip.Seconds, 1);
        _gestureWeight = Math.Clamp(_gestureWeight + (from < 1 ? seconds : -seconds / 2) / GestureFade, 0, 1);
        _gesturePose.Clear();
        _gesturePose.Add(clip, _gesturePhase);
        foreach (var joint in joints)
            _pose[joint].Approach(_gesturePose[joint], _gestureWeight);
        if (from >= 1 && _gestureWeight <= 0)
            _gesture = -1;
        RaiseEvents(clip, from, _gesturePhase, isGesture: true);
    }

    private void RaiseEvents(Clip clip, float from, float to, bool isGesture = false)
    {
        var entries = _entries;
        for (var lap = 0; lap <= (clip.IsLooping ? (int)to : 0); lap++)
        {
            foreach (var (phase, name) in clip.Events)
            {
                // A bound method may have left the state, whose later events are then void.
                var isCurrent = isGesture || entries == _entries;
                if (
                    isCurrent
                    && from < lap + phase
                    && lap + phase <= to
                    && _listeners.TryGetValue(name, out var method)
                )
                    method();
            }
        }
    }

    private void MoveJoints()
    {
        for (var i = 0; i < _joints.Length; i++)
        {
            ref var pose = ref _pose[i];
            _joints[i].LocalPosition = _rest[i].Position + pose.Offset * Reach;
            _joints[i].LocalRotation = _rest[i].Rotation * Maths.Euler(pose.Angles);
            _joints[i].LocalScale = _rest[i].Scale * (Vector3.One + pose.Growth);
        }
    }
}
