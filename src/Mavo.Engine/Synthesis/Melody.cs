namespace Mavo.Engine.Synthesis;

/// <summary>A tune written out note by note, such as <c>"e5 . g5 e5 c5 - d5 e5 | c5 - - ."</c>.</summary>
public sealed record Melody(Instrument Instrument, string Tune, float Level = 1, float Pan = 0, int Octave = 0)
    : Part(Instrument, Level, Pan)
{
    public override IEnumerable<Note> Notes(Section section)
    {
        string[][] bars = Bars(Tune);
        if (bars.Length != section.Length || bars.Any(bar => bar.Length != bars[0].Length))
            throw new FormatException($"Expected {section.Length} bars of {bars[0].Length} steps in: {Tune}");
        return Timed(bars).Select(note => new Note(note.Start, note.Length, Note.PitchOf(note.Symbol) + 12 * Octave));
    }
}
