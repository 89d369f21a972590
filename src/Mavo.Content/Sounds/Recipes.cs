using Mavo.Engine.Synthesis;

namespace Mavo.Content.Sounds;

/// <summary>What the recipes of effects and voices share.</summary>
internal static class Recipes
{
    // Loudnesses: the more often a sound is heard, the quieter it is.
    public const float Faint = 0.06f;
    public const float Quiet = 0.11f;
    public const float Clear = 0.16f;
    public const float Loud = 0.21f;

    public static AudioClip Clip(string name, float seconds, float loudness, Action<Signal> recipe, float reverb = 0) =>
        new(name, seconds, new Effect(seconds, loudness, recipe, reverb).Render);

    /// <summary>One clip with other takes of it, of one name and length; each play sounds one of them.</summary>
    public static AudioClip Takes(
        string name,
        float seconds,
        IEnumerable<(float Loudness, Action<Signal> Recipe)> takes
    )
    {
        var clips = takes.Select(take => Clip(name, seconds, take.Loudness, take.Recipe)).ToList();
        return new AudioClip(name, seconds, clips[0].Render) { Takes = clips[1..] };
    }

    /// <summary>Adds notes one step apart, such as "c5 e5 g5+c6"; each is held for a step, the last for longer.</summary>
    public static Signal Play(
        this Signal signal,
        Instrument instrument,
        string notes,
        float step,
        float last = 0,
        float gain = 1,
        float at = 0
    )
    {
        string[] steps = notes.Split(' ');
        foreach (var (index, chord) in steps.Index().Where(entry => entry.Item != "."))
        {
            float held = index == steps.Length - 1 ? Math.Max(step, last) : step;
            foreach (string note in chord.Split('+'))
                signal.Add(instrument(Note.Hz(Note.PitchOf(note)), held).Level(1), gain, at + index * step);
        }
        return signal;
    }

    public static Signal Hit(this Signal signal, Instrument drum, float gain, float at = 0) =>
        signal.Add(drum(0, 0).Level(1), gain, at);

    /// <summary>Adds one syllable for each pitch, every one falling a little, as in laughing or barking.</summary>
    public static Signal Chant(this Signal signal, Throat throat, string syllable, float step, float[] hz, float at = 0)
    {
        foreach (var (index, pitch) in hz.Index())
        {
            Signal spoken = throat.Say(syllable, step * 0.78f, pitch * 0.9f, pitch * 1.08f, pitch, pitch * 0.8f);
            signal.Add(spoken, 1 - 0.06f * index, at + index * step);
        }
        return signal;
    }
}
