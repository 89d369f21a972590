namespace Mavo.Engine.Synthesis;

/// <summary>A note of a part: start and length in bars, pitch in semitones (60 is middle C).</summary>
public readonly record struct Note(double Start, double Length, int Pitch, float Strength = 1)
{
    private const string Letters = "c d ef g a b";

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>Reads a name such as c4, f#5 or bb3.</summary>
    public static int PitchOf(string name)
    {
        int pitchClass = ReadLetter(name, out string octave);
        return octave is [>= '0' and <= '9' and var digit]
            ? pitchClass + 12 * (digit - '0' + 1)
            : throw new FormatException($"'{name}' is not a note.");
    }

    /// <summary>Reads the letter and accidental that begin a note or chord, as semitones above C.</summary>
    internal static int ReadLetter(string name, out string rest)
    {
        int natural = Letters.IndexOf(char.ToLowerInvariant(name[0]));
        if (natural < 0)
            throw new FormatException($"'{name}' does not begin with a note's letter.");
        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
