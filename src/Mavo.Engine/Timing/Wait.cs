namespace Mavo.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait NextFrame => new(0, IsUnscaled: true);

    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, IsUnscaled: true);
}
