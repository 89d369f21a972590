namespace Mavo.Engine.Synthesis;

/// <summary>A stretch of a song: its chords bar by bar (<c>"C | Am | F G"</c>) and the parts played over them.</summary>
public sealed class Section(string chords, params Part[] parts)
{
    private readonly string[][] _bars = Part.Bars(chords);

    public IReadOnlyList<Part> Parts => parts;

    /// <summary>The number of bars.</summary>
    public int Length => _bars.Length;

    public Chord ChordAt(double bar)
    {
        string[] names = _bars[(int)bar];
        return Chord.Parse(names[(int)(bar % 1 * names.Length)]);
    }
}
