namespace Mavo.Engine.Animation;

/// <summary>
/// The states of one kind of character and what moves it between them. Built once and shared by its animators.
/// A state is declared before anything leads to it; a parameter is declared by its first use.
/// </summary>
public sealed class AnimationGraph
{
    public const float DefaultFade = 0.15f;

    private readonly OrderedDictionary<string, AnimationState> _states = [];
    private readonly Dictionary<(string Name, ParameterKind Kind), int> _parameters = [];
    private readonly List<float> _initialValues = [];

    /// <summary>The names of the states; an animator starts in the first unless told otherwise.</summary>
    public IEnumerable<string> States => _states.Keys;

    /// <summary>The names of the events that its clips raise.</summary>
    public IEnumerable<string> Events =>
        _states
            .Values.SelectMany(state => state.Clips)
            .Concat(Gestures.Select(gesture => gesture.Clip))
            .SelectMany(clip => clip.Events, (_, raised) => raised.Name)
            .Distinct();

    internal List<Transition> Triggers { get; } = [];

    internal List<(int Trigger, Clip Clip, int[] Joints)> Gestures { get; } = [];

    public AnimationGraph State(string name, Clip clip)
    {
        _states.Add(name, new(name, 0, [(0, clip)]));
        return this;
    }

    /// <summary>A state that blends its clips by a float; the stops are in rising order.</summary>
    public AnimationGraph Blend(string name, string by, params (float Value, Clip Clip)[] stops)
    {
        _states.Add(name, new(name, Declare(by, ParameterKind.Float), stops));
        return this;
    }

    /// <summary>A state together with a trigger of the same name that leads to it.</summary>
    public AnimationGraph Triggered(string name, Clip clip, params string[] except) =>
        State(name, clip).Trigger(name, name, except);

    /// <summary>A trigger that leads to a state from any other, but for the exceptions. Earlier triggers win.</summary>
    public AnimationGraph Trigger(string name, string to, params string[] except)
    {
        Triggers.Add(new(_states[to], DefaultFade, Declare(name, ParameterKind.Trigger)) { Except = [to, .. except] });
        return this;
    }

    /// <summary>Declares a boolean that does not start as false, or that no transition uses.</summary>
    public AnimationGraph Bool(string name, bool initial = false)
    {
        var index = Declare(name, ParameterKind.Bool);
        _initialValues[index] = initial ? 1 : 0;
        return this;
    }

    /// <summary>Goes from one state to another while a boolean has a value.</summary>
    public AnimationGraph When(string flag, bool value, string from, string to, float fade = DefaultFade)
    {
        _states[from].Exits.Add(new(_states[to], fade, Declare(flag, ParameterKind.Bool), value));
        return this;
    }

    /// <summary>Goes on to another state when a clip that plays once has ended.</summary>
    public AnimationGraph Then(string from, string to, float fade = DefaultFade)
    {
        _states[from].Exits.Add(new(_states[to], fade));
        return this;
    }

    /// <summary>A trigger that plays a clip once on some joints, while the state goes on moving the others.</summary>
    public AnimationGraph Gesture(string trigger, Clip clip, int[] joints)
    {
        Gestures.Add((Declare(trigger, ParameterKind.Trigger), clip, joints));
        return this;
    }

    internal AnimationState? FindState(string name) => _states.GetValueOrDefault(name);

    internal int FindParameter(string name, ParameterKind kind) =>
        _parameters.TryGetValue((name, kind), out var index) ? index : -1;

    internal float[] InitialValues() => [.. _initialValues];

    private int Declare(string name, ParameterKind kind)
    {
        if (_parameters.TryAdd((name, kind), _initialValues.Count))
            _initialValues.Add(0);
        return FindParameter(name, kind);
    }
}
