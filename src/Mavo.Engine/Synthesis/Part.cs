namespace Mavo.Engine.Synthesis;

/// <summary>What one player does in a section. Level 1 is as loud as a lead; pan runs from -1 (left) to 1.</summary>
public abstract record Part(Instrument Instrument, float Level, float Pan)
{
    public abstract IEnumerable<Note> Notes(Section section);

    /// <summary>Splits text into bars at | and line ends, and each bar at its spaces.</summary>
    internal static string[][] Bars(string text) =>
        [
            .. text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];

    /// <summary>Spreads each bar's symbols evenly over it: a dot rests, and a dash holds the symbol before.</summary>
    protected static IEnumerable<(string Symbol, double Start, double Length)> Timed(IEnumerable<string[]> bars)
    {
        List<(string Symbol, double Start, double Length)> timed = [(".", 0, 0)];
        foreach (var (bar, symbols) in bars.Index())
        {
            double step = 1.0 / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    timed[^1] = timed[^1] with { Length = timed[^1].Length + step };
                else
                    timed.Add((symbol, bar + index * step, step));
            }
        }
        return timed.Where(entry => entry.Symbol != ".");
    }
}
