namespace Mavo.Engine.Animation;

/// <summary>A movement of joints: a pose for each phase from 0 to 1, and named events along the way.</summary>
public sealed record Clip(float Seconds, bool IsLooping, Action<Pose, float> Sample)
{
    public (float Phase, string Name)[] Events { get; private init; } = [];

    public static Clip Loop(float seconds, Action<Pose, float> sample) => new(seconds, true, sample);

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static Clip Once(float seconds, Action<Pose, float> sample) => new(seconds, false, sample);

    public static Clip Still(Action<Pose> pose) => Loop(1, (target, _) => pose(target));

    /// <summary>A loop that eases from key to key, and from the last back to the first, which is at phase 0.</summary>
    public static Clip Loop(float seconds, params (float Phase, Action<Pose> Pose)[] keys) =>
        Loop(seconds, Eased([.. keys, (1, keys[0].Pose)]));

    /// <summary>A clip that eases from key to key and holds the last.</summary>
    public static Clip Once(float seconds, params (float Phase, Action<Pose> Pose)[] keys) =>
        Once(seconds, Eased(keys));

    /// <summary>A sine over the phase, for loops: whole <paramref name="beats"/> keep it seamless.</summary>
    public static float Wave(float phase, float beats = 1, float lag = 0) =>
        MathF.Sin(MathF.Tau * (phase * beats - lag));

    /// <summary>Rises from 0 to 1 and falls again on each beat, like a bouncing ball.</summary>
    public static float Hop(float phase, float beats = 1) => Math.Abs(Wave(phase, beats / 2));

    /// <summary>One smooth bump between two phases, and 0 outside them.</summary>
    public static float Bump(float phase, float from, float to) =>
        phase <= from || phase >= to ? 0 : 0.5f - 0.5f * MathF.Cos(MathF.Tau * (phase - from) / (to - from));

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Ramp(float phase, float from, float to)
    {
        var share = Math.Clamp((phase - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>This clip with one more event; add them in the order of their phases, each above 0.</summary>
    public Clip WithEvent(float phase, string name) => this with { Events = [.. Events, (phase, name)] };

    /// <summary>This clip with something more laid over it.</summary>
    public Clip With(Action<Pose, float> more) => this with { Sample = Sample + more };

    private static Action<Pose, float> Eased((float Phase, Action<Pose> Pose)[] keys) =>
        (pose, phase) =>
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].Phase < phase)
                next++;
            var share = Ramp(phase, keys[next - 1].Phase, keys[next].Phase);
            pose.Add(keys[next - 1].Pose, 1 - share).Add(keys[next].Pose, share);
        };
}
