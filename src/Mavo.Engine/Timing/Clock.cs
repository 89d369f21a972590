namespace Mavo.Engine.Timing;

/// <summary>The frame's time, in seconds, and the date.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never skips through the game.</summary>
    private const float LongestFrame = 0.1f;
    private const int MostStepsPerFrame = 6;

    /// <summary>Game time since the frame before: scaled, and 0 during a suspension.</summary>
    public static float Delta => Current.Delta;
    public static float UnscaledDelta => Current.UnscaledDelta;

    /// <summary>Game time since the run began.</summary>
    public static float Time => (float)Current.Time;
    public static float UnscaledTime => (float)Current.UnscaledTime;
    public static int Frame => Current.Frame;

    public static ref float Scale => ref Current.Scale;

    /// <summary>The game time that one physics step covers.</summary>
    public static ref float PhysicsStep => ref Current.PhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01(Current.Unstepped / PhysicsStep);

    /// <summary>The frames per second that the window aims at.</summary>
    public static ref int TargetFrameRate => ref Current.TargetFrameRate;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => Runtime.Options.Calendar.GetLocalNow().DateTime;

    /// <summary>The universal date and time, which does not jump when the clocks change for the summer.</summary>
    public static DateTime UtcNow => Runtime.Options.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>How far a local date and time was ahead of universal time; the winter offset where it is unclear.</summary>
    public static TimeSpan LocalOffset(DateTime local) =>
        Runtime.Options.Calendar.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));

    private static State Current => PerRun<State>.Value;

    internal static void BeginFrame(float seconds)
    {
        var state = Current;
        state.Frame++;
        state.UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        state.Delta = Runtime.IsSuspended ? 0 : state.UnscaledDelta * state.Scale;
        state.UnscaledTime += state.UnscaledDelta;
        state.Time += state.Delta;
        state.Unstepped = MathF.Min(state.Unstepped + state.Delta, state.PhysicsStep * MostStepsPerFrame);
    }

    internal static bool TakePhysicsStep()
    {
        var state = Current;
        if (Runtime.IsSuspended || state.Unstepped < state.PhysicsStep)
            return false;
        state.Unstepped -= state.PhysicsStep;
        return true;
    }

    private sealed class State
    {
        public float Delta;
        public float UnscaledDelta;
        public double Time;
        public double UnscaledTime;
        public int Frame;
        public float Scale = 1;
        public float PhysicsStep = DefaultPhysicsStep;
        public float Unstepped;
        public int TargetFrameRate = 60;
    }
}
