namespace Mavo.Engine.Synthesis;

/// <summary>A chord as on a lead sheet: C, F#m, Bb7, Am7, Fmaj7, Bdim, Dsus.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        int root = Note.ReadLetter(name, out string quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
        return new Chord(root, intervals);
    }

    /// <summary>The whole chord within the octave from <paramref name="lowest"/>, so that changes move little.</summary>
    public IEnumerable<int> Voiced(int lowest) => Intervals.Select(interval => Fold(Root + interval, lowest));

    /// <summary>One step of the chord: 1, 3, 5, 6, 7, 8 (the octave) or t (the tenth).</summary>
    public int Degree(char degree, int lowest) =>
        Fold(Root, lowest)
        + degree switch
        {
            '1' => 0,
            '3' => Intervals[1],
            '5' => Intervals[2],
            '6' => 9,
            '7' => Intervals.Length > 3 ? Intervals[3] : 10,
            '8' => 12,
            't' => 12 + Intervals[1],
            _ => throw new FormatException($"'{degree}' is not a step of a chord."),
        };

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
