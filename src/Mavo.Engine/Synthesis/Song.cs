namespace Mavo.Engine.Synthesis;

/// <summary>Sections in order, rendered as a stereo loop whose last notes ring on into its first.</summary>
public sealed record Song(float Tempo, params Section[] Sections)
{
    /// <summary>Every song's root mean square: well under the effects.</summary>
    private const float Loudness = 0.048f;
    private const float OffBeatStrength = 0.85f;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the second half of each beat comes, in beats: 1/6 is a full shuffle.</summary>
    public float Swing { get; init; }

    public float Reverb { get; init; } = 0.3f;

    public float Seconds => Sections.Sum(section => section.Length) * BeatsPerBar * 60 / Tempo;

    public Recording Render()
    {
        var left = new float[Recording.FramesIn(Seconds)];
        var right = new float[left.Length];
        Dictionary<(Instrument, int Pitch, int Milliseconds), float[]> sounds = [];
        int bar = 0;
        foreach (Section section in Sections)
        {
            foreach (Part part in section.Parts)
            {
                foreach (Note note in part.Notes(section))
                {
                    double start = SecondsAt(bar + note.Start);
                    double held = SecondsAt(bar + note.Start + note.Length) - start;
                    var key = (part.Instrument, note.Pitch, (int)Math.Round(held * 1000));
                    if (!sounds.TryGetValue(key, out float[]? sound))
                        sounds[key] = sound = part.Instrument(Note.Hz(note.Pitch), (float)held).Level(1).Samples;

                    bool onBeat = Math.Round(note.Start * BeatsPerBar, 3) % 1 == 0;
                    float gain = part.Level * note.Strength * (onBeat ? 1 : OffBeatStrength);
                    AddAround(left, sound, start, gain * MathF.Sqrt(1 - part.Pan));
                    AddAround(right, sound, start, gain * MathF.Sqrt(1 + part.Pan));
                }
            }
            bar += section.Length;
        }

        new Room(spread: 0).Apply(left, Reverb, loop: true);
        new Room(spread: 37).Apply(right, Reverb, loop: true);
        float power = (left.Average(sample => sample * sample) + right.Average(sample => sample * sample)) / 2;
        return Recording.Of(Loudness / MathF.Sqrt(power), left, right);
    }

    private double SecondsAt(double bar)
    {
        double beat = bar * BeatsPerBar;
        return (beat + Swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * 60 / Tempo;
    }

    private static void AddAround(float[] loop, float[] sound, double seconds, float gain)
    {
        int frame = Recording.FramesIn(seconds);
        foreach (float sample in sound)
        {
            if (frame >= loop.Length)
                frame = 0;
            loop[frame++] += sample * gain;
        }
    }
}
