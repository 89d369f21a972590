/*
 * Paints a label at the easel's current placement and density, which the caller must set first. A
 * layout kept for each label gives the fitted size and the pen positions, and each glyph then goes
 * from the typeface to the easel as a quad. Later quads cover earlier ones, so the order is
 * selection, outlines, letters, caret. Warming takes the same fitted size but only asks for glyphs
 * and adds no quads.
 */
using System.Runtime.CompilerServices;

namespace Mavo.Desktop.Rendering;

/// <summary>Turns labels into quads: every outline first, so that none covers a neighbouring letter.</summary>
internal sealed class LabelPainter(Easel easel, Typeface typeface)
{
    private const string CounterCharacters = "0123456789:/,+x";
    private const float CaretWidth = 3;

    private static readonly Color SelectionColor = new(0.35f, 0.72f, 1, 0.45f);

    /// <summary>
    /// Keys are held weakly, so a layout goes with its label and needs no removal.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public void Paint(Label label)
    {
        var layout = LayoutOf(label);
        label.TextSize = layout.Extent;
        if (label.IsSelected)
            Mark(layout, 0, label.Letters.Length, SelectionColor);
        if (label.Outline is { } outline)
            PaintLetters(label, layout, outline.WithAlpha(outline.A * label.Opacity));
        PaintLetters(label, layout, outline: null);
        if (label.Caret is { } caret)
            Mark(layout, caret, caret, label.Color);
    }

    /// <summary>Makes the glyphs that a label with a number in it is going to need.</summary>
    public void WarmDigits(Label label)
    {
        // Only a text with letters but no digit is passed over; an empty one is warmed too.
        if (label.Text.Length > 0 && !label.Text.AsSpan().ContainsAnyInRange('0', '9'))
            return;
        var pixels = LayoutOf(label).Size * easel.Density;
        foreach (var character in CounterCharacters)
        {
            typeface.GlyphOf(character, pixels, outline: false);
            typeface.GlyphOf(character, pixels, outline: label.Outline is not null);
        }
    }

    private TextLayout LayoutOf(Label label)
    {
        var layout = _layouts.GetOrAdd(label, static (_, face) => new TextLayout(face), typeface);
        layout.Update(label, easel.Placement.Local.Size);
        return layout;
    }

    private void PaintLetters(Label label, TextLayout layout, Color? outline)
    {
        var letters = label.Letters;
        var centre = easel.Placement.Local.Centre;
        // Pens and letters share an index, because the space or newline that ends a line has a pen
        // too: "ab cd" broken at its space has six pens, five for characters and one for the end.
        for (var i = 0; i < layout.Shown; i++)
        {
            if (letters[i].Code is ' ' or '\n')
                continue;
            var color = outline ?? (letters[i].Color is { } own ? own.WithAlpha(own.A * label.Opacity) : label.Color);
            PaintLetter(letters[i].Code, centre + layout.Pens[i], layout.Size, outline is not null, color);
        }
        if (layout.IsShortened)
            PaintLetter(
                TextLayout.Ellipsis,
                centre + layout.Pens[^1],
                layout.Size,
                outline is not null,
                outline ?? label.Color
            );
    }

    private void PaintLetter(int code, Vector2 pen, float size, bool isOutline, Color color)
    {
        // The box is in ems: size 20 at density 2 asks for a 40-pixel glyph, but the quad is
        // scaled by 20.
        var (region, box) = typeface.GlyphOf(code, size * easel.Density, isOutline);
        easel.Quad(new Area(pen + box.Min * size, pen + box.Max * size), region, color);
    }

    /// <summary>A bar from before one letter to before another.</summary>
    private void Mark(TextLayout layout, int from, int to, Color color)
    {
        // A shortened label has fewer pens than letters, so an index past the end takes the last
        // pen.
        var (start, end) = (
            layout.Pens[Math.Min(from, layout.Pens.Count - 1)],
            layout.Pens[Math.Min(to, layout.Pens.Count - 1)]
        );
        var middle =
            easel.Placement.Local.Centre + (start + end) / 2 + new Vector2(0, Typeface.CapHeight * layout.Size / 2);
        var size = new Vector2(end.X - start.X + CaretWidth, Typeface.LineHeight * layout.Size);
        easel.Quad(Area.Around(middle, size), AtlasRegion.Plain, color);
    }
}
