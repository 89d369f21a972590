/*
 * Defines the palette from which `UiSprites` recolours its drawings. A drawing marked data-toned
 * yields one sprite for each tone in `All`, with Green's shades swapped for that tone's and the
 * tone's `Name` added to the sprite's.
 */
namespace Mavo.Content.Interface;

/// <summary>A colour of the interface in three shades. Green accepts or watches; red closes.</summary>
public sealed record Tone(string Name, int Light, int Face, int Lip)
{
    /// <summary>
    /// These shades are the very text that is searched for in the drawings, so they must match the
    /// colours drawn there.
    /// </summary>
    public static readonly Tone Green = new("green", 0x9bf25c, 0x43c531, 0x238f2c);
    public static readonly Tone Blue = new("blue", 0x74d6ff, 0x2f9bf5, 0x1f66c9);
    public static readonly Tone Red = new("red", 0xff8590, 0xf03a58, 0xb01e48);
    public static readonly Tone Yellow = new("yellow", 0xffe45e, 0xffb121, 0xd47a12);
    public static readonly Tone Orange = new("orange", 0xffb765, 0xff8330, 0xc9521a);
    public static readonly Tone Purple = new("purple", 0xa385ff, 0x6f4ae8, 0x4a2db3);
    public static readonly Tone Pink = new("pink", 0xffa6dc, 0xf560b4, 0xb93489);
    public static readonly Tone Teal = new("teal", 0x6cf0d6, 0x1fc2b0, 0x14858a);
    public static readonly Tone Grey = new("grey", 0xcfcbe0, 0x9d97b8, 0x6d6690);
    public static readonly Tone Night = new("night", 0x54428f, 0x403075, 0x33245e);

    /// <summary>
    /// Stays below the tones, because static fields are set in the order written and a later one
    /// would still be null here.
    /// </summary>
    public static readonly IReadOnlyList<Tone> All =
    [
        Green,
        Blue,
        Red,
        Yellow,
        Orange,
        Purple,
        Pink,
        Teal,
        Grey,
        Night,
    ];
}
