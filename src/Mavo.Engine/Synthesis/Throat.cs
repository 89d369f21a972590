namespace Mavo.Engine.Synthesis;

/// <summary>A voice: a buzz shaped by the resonances of a mouth that moves from vowel to vowel.</summary>
/// <param name="Brightness">Scales the resonances: 1 is a man, 1.6 a baby, 0.7 something huge.</param>
/// <param name="Breath">How much air is heard beside the buzz.</param>
/// <param name="Rasp">How much of the octave below is heard, as in a growl or a scream.</param>
/// <param name="Quaver">The voice's vibrato.</param>
public sealed record Throat(float Brightness, float Breath = 0.1f, float Rasp = 0, Wobble Quaver = default)
{
    private const float Chest = 0.2f;

    private static readonly (float Strength, float Resonance)[] Formants = [(1, 5), (0.9f, 8), (0.5f, 10)];

    private static readonly Dictionary<char, float[]> Vowels = new()
    {
        ['a'] = [760, 1200, 2500],
        ['e'] = [560, 1800, 2500],
        ['i'] = [300, 2250, 3000],
        ['o'] = [500, 850, 2450],
        ['u'] = [320, 750, 2250],
        ['r'] = [470, 1300, 1650],
        ['m'] = [240, 1000, 2100],
    };

    /// <summary>One syllable that glides through the vowels (a, e, i, o, u, r, m); a leading h is a puff of air.</summary>
    public Signal Say(string syllable, float seconds, params float[] hz)
    {
        string vowels = syllable.TrimStart('h');
        float puff = syllable[0] == 'h' ? seconds * 0.35f : 0;
        Signal buzz = Signal
            .Tone(seconds, Wave.Saw, hz, Quaver)
            .Add(Signal.Tone(seconds, Wave.Saw, [.. hz.Select(pitch => pitch * 0.503f)], Quaver), Rasp)
            .Fade(0.015f + puff, seconds * 0.25f)
            .Add(Signal.Noise(seconds, (uint)hz[0]), Breath)
            .Add(Signal.Noise(puff).Shape(1, 1, 0), 0.6f);

        // Some of the bare buzz keeps a high voice from thinning out where its harmonics miss the resonances.
        var voice = new Signal(seconds).Add(buzz, Chest).LowPass([1200 * Brightness]);
        foreach (var (index, (strength, resonance)) in Formants.Index())
        {
            float[] path = [.. vowels.Select(vowel => Vowels[vowel][index] * Brightness)];
            voice.Add(new Signal(seconds).Add(buzz).BandPass(path, resonance), strength);
        }
        return voice.Fade(0.012f, seconds * 0.2f).Level(1);
    }
}
