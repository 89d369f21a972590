namespace Mavo.Desktop.Rendering;

/// <summary>A label's text broken into lines and fitted to its box. Worked out again only when either changes.</summary>
internal sealed class TextLayout(Typeface typeface)
{
    private const float ShrinkStep = 0.94f;

    /// <summary>What ends a shortened text.</summary>
    public const char Ellipsis = '…';

    private readonly List<Line> _lines = [];
    private (
        string? Text,
        bool IsPlain,
        Vector2 Box,
        float Size,
        float Smallest,
        bool Wraps,
        bool Shortens,
        TextAlign Align,
        int InView
    ) _madeFor;

    /// <summary>The size of an em after fitting, in canvas units.</summary>
    public float Size { get; private set; }

    /// <summary>Where the pen stands for each character, and last for the end, from the middle of the box.</summary>
    public List<Vector2> Pens { get; } = [];

    /// <summary>The width of the widest line and the height from the top of the first to the foot of the last.</summary>
    public Vector2 Extent
    {
        get
        {
            // A loop rather than a query: this is read for every label in every frame.
            var widest = float.MinValue;
            foreach (var line in _lines)
                widest = MathF.Max(widest, line.Width);
            return new Vector2(widest, (_lines.Count - 1) * Typeface.LineHeight + 1) * Size;
        }
    }

    /// <summary>How many letters are drawn; fewer than the label's when it has been shortened.</summary>
    public int Shown => Pens.Count - 1;

    /// <summary>Whether an ellipsis is drawn at the last pen, after the letters shown.</summary>
    public bool IsShortened { get; private set; }

    public void Update(Label label, Vector2 box)
    {
        var wanted = (
            label.Text,
            label.IsPlain,
            box,
            label.Size,
            label.SmallestSize,
            label.Wraps,
            label.Shortens,
            label.Align,
            label.InView
        );
        if (wanted == _madeFor)
            return;
        _madeFor = wanted;
        Fit(label, box);
        Place(label, box);
    }

    private void Fit(Label label, Vector2 box)
    {
        for (Size = label.Size; ; Size *= ShrinkStep)
        {
            float room = box.X / Size - 2 * Typeface.OutlineWidth;
            float widest = Break(label.Letters, label.Wraps ? room : float.MaxValue);
            float height = (_lines.Count - 1) * Typeface.LineHeight + 1;
            if (widest <= room && height * Size <= box.Y)
                return;
            if (Size * ShrinkStep < label.SmallestSize)
                break;
        }
        IsShortened = false;
        if (label.Shortens)
            Shorten(label.Letters, box.X / Size - 2 * Typeface.OutlineWidth, box.Y / Size);
    }

    /// <summary>Keeps the lines that the box has room for and ends the last of them, cut to fit, with an ellipsis.</summary>
    private void Shorten(ReadOnlySpan<Letter> letters, float room, float height)
    {
        var kept = Math.Clamp(1 + (int)((height - 1) / Typeface.LineHeight), 1, _lines.Count);
        var tooWide = _lines.FindIndex(0, kept, line => line.Width > room);
        if (tooWide >= 0)
            kept = tooWide + 1;
        if (kept == _lines.Count && tooWide < 0)
            return;

        _lines.RemoveRange(kept, _lines.Count - kept);
        var (start, end, width) = _lines[^1];
        var dots = typeface.Advance(Ellipsis);
        while (end > start && (width + dots > room || letters[end - 1].Code == ' '))
            width -= typeface.Advance(letters[--end].Code);
        _lines[^1] = new Line(start, end, width + dots);
        IsShortened = true;
    }

    /// <summary>Breaks at line ends, and at spaces where a line would pass the limit. Gives the greatest width.</summary>
    private float Break(ReadOnlySpan<Letter> letters, float limit)
    {
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start <= letters.Length; start = _lines[^1].End + 1)
        {
            _lines.Add(NextLine(letters, start, limit));
            widest = Math.Max(widest, _lines[^1].Width);
        }
        return widest;
    }

    private Line NextLine(ReadOnlySpan<Letter> letters, int start, float limit)
    {
        Line? upToSpace = null;
        float width = 0;
        int end = start;
        for (; end < letters.Length && letters[end].Code != '\n'; end++)
        {
            if (letters[end].Code == ' ')
                upToSpace = new Line(start, end, width);
            width += typeface.Advance(letters[end].Code);
            if (width > limit && upToSpace is { } line)
                return line;
        }
        return new Line(start, end, width);
    }

    private void Place(Label label, Vector2 box)
    {
        Pens.Clear();
        var letters = label.Letters;
        float half = box.X / 2 / Size - Typeface.OutlineWidth;
        float y = ((_lines.Count - 1) * Typeface.LineHeight - Typeface.CapHeight) / 2;
        foreach (var line in _lines)
        {
            float x = label.Align switch
            {
                TextAlign.Left => -half - Overhang(label, line, 2 * half),
                TextAlign.Right => half - line.Width,
                _ => -line.Width / 2,
            };
            for (int i = line.Start; i < line.End; i++)
            {
                Pens.Add(new Vector2(x, y) * Size);
                x += typeface.Advance(letters[i].Code);
            }
            Pens.Add(new Vector2(x, y) * Size);
            y -= Typeface.LineHeight;
        }
    }

    /// <summary>How far a left-aligned line too wide for its room is moved left to keep its letter in sight.</summary>
    private float Overhang(Label label, Line line, float room)
    {
        if (line.Width <= room || label.InView < line.Start || label.InView > line.End)
            return 0;
        float before = 0;
        var letters = label.Letters;
        for (int i = line.Start; i < label.InView; i++)
            before += typeface.Advance(letters[i].Code);
        return Math.Clamp(before - room + Typeface.OutlineWidth * 2, 0, line.Width - room);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
