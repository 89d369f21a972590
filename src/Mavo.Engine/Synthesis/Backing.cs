namespace Mavo.Engine.Synthesis;

/// <summary>
/// A figure of one character a step, repeated under a section and following its chords from the note
/// <paramref name="Lowest"/> up: x is the whole chord, o the same softly, and the rest are <see cref="Chord.Degree"/>.
/// With no lowest note it is a drum's rhythm. A fill takes the place of the section's last bar.
/// </summary>
public sealed record Backing(
    Instrument Instrument,
    string Figure,
    float Level,
    string? Lowest = null,
    float Pan = 0,
    string? Fill = null
) : Part(Instrument, Level, Pan)
{
    private const float Soft = 0.55f;

    public override IEnumerable<Note> Notes(Section section)
    {
        string[] figure = Figure.Split('|');
        var bars = Enumerable
            .Range(0, section.Length)
            .Select(bar => (bar == section.Length - 1 ? Fill : null) ?? figure[bar % figure.Length])
            .Select(bar => bar.Select(char.ToString).ToArray());
        foreach (var (symbol, start, length) in Timed(bars))
        {
            int[] pitches = Pitches(symbol[0], section.ChordAt(start));
            float strength = (symbol == "o" ? Soft : 1) / MathF.Sqrt(pitches.Length);
            foreach (int pitch in pitches)
                yield return new Note(start, length, pitch, strength);
        }
    }

    private int[] Pitches(char symbol, Chord chord)
    {
        if (Lowest is null)
            return [0];
        int lowest = Note.PitchOf(Lowest);
        return symbol is 'x' or 'o' ? [.. chord.Voiced(lowest)] : [chord.Degree(symbol, lowest)];
    }
}
