namespace Mavo.Engine.Synthesis;

/// <summary>A short mono sound: a recipe fills a silence of known length, which is then brought to a loudness.</summary>
public sealed record Effect(float Seconds, float Loudness, Action<Signal> Recipe, float Reverb = 0)
{
    private const float HighestPeak = 0.85f;
    private const float RumbleHz = 35;

    public Recording Render()
    {
        var signal = new Signal(Seconds);
        Recipe(signal);
        new Room(spread: 0).Apply(signal.Samples, Reverb, loop: false);
        signal.HighPass(RumbleHz).Fade(0.001f, Seconds / 8);
        return Recording.Of(Math.Min(Loudness / signal.Loudness, HighestPeak / signal.Peak), signal.Samples);
    }
}
