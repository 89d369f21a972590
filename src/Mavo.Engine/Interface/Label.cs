using System.Globalization;
using System.Runtime.InteropServices;

namespace Mavo.Engine.Interface;

/// <summary>Text in its element's rectangle, shrunk until it fits or reaches its smallest size.</summary>
public sealed class Label : Graphic
{
    /// <summary>The height of an em before fitting, in canvas units.</summary>
    public float Size = 28;
    public TextAlign Align;

    /// <summary>Whether lines may be broken at spaces.</summary>
    public bool Wraps;

    /// <summary>Whether colour tags are shown as typed. Set it for whatever a player wrote.</summary>
    public bool IsPlain;
    public Color? Outline;

    /// <summary>The smallest em that fitting may shrink to. A line that is still too wide runs past the box, for a mask to cut.</summary>
    public float SmallestSize = 1;

    /// <summary>
    /// Whether a text that does not fit at <see cref="SmallestSize"/> is cut short with an ellipsis, after as many
    /// lines as the box holds, instead of running past the box.
    /// </summary>
    public bool Shortens;

    /// <summary>The letter that a line too wide for its box keeps in sight, such as a text field's cursor.</summary>
    public int InView;

    private readonly List<Letter> _letters = [];
    private (string? Text, bool IsPlain) _parsed;
    private (string? Text, long Value) _number;

    public string Text { get; set; } = "";

    /// <summary>The letter before which a text field's cursor is drawn.</summary>
    public int? Caret { get; internal set; }

    public bool IsSelected { get; internal set; }

    /// <summary>The size that the text took when it was last drawn, in canvas units; zero until then or without a window.</summary>
    public Vector2 TextSize { get; set; }

    /// <summary>The characters to draw, with the markup applied.</summary>
    public ReadOnlySpan<Letter> Letters
    {
        get
        {
            if (_parsed != (Text, IsPlain))
            {
                _parsed = (Text, IsPlain);
                Markup.Parse(Text, IsPlain, _letters);
            }
            return CollectionsMarshal.AsSpan(_letters);
        }
    }

    /// <summary>The text as the player reads it.</summary>
    public string ShownText => string.Concat(Letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.Code)));

    /// <summary>Shows a plain integer. Calling it every frame costs nothing while the number stays the same.</summary>
    public void SetNumber(long value)
    {
        if (_number != (Text, value))
        {
            Text = value.ToString(CultureInfo.InvariantCulture);
            _number = (Text, value);
        }
    }
}
