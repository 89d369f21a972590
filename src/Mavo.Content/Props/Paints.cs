/*
 * Holds the palette that the prop builders import with a static using, and an ordered list from
 * which Toy picks by index. Toy wraps round after the last colour, so index 9 gives Yellow again;
 * the index must not be negative.
 */
namespace Mavo.Content.Props;

/// <summary>The colours that props share, so that any of them look well together.</summary>
public static class Paints
{
    public static readonly Color Red = 0xf8566b;
    public static readonly Color Orange = 0xff9442;
    public static readonly Color Yellow = 0xffd13f;
    public static readonly Color Green = 0x6fd65c;
    public static readonly Color Teal = 0x35c4b5;
    public static readonly Color Azure = 0x55c2f5;
    public static readonly Color Blue = 0x5a7df7;
    public static readonly Color Purple = 0xa274f2;
    public static readonly Color Pink = 0xff8fbf;

    public static readonly Color White = 0xfffaf4;
    public static readonly Color Cream = 0xffefd2;
    public static readonly Color Steel = 0xc3cbe0;
    public static readonly Color Slate = 0x4a4468;
    public static readonly Color Wood = 0xe59a55;
    public static readonly Color PaleWood = 0xf5c88a;
    public static readonly Color DarkWood = 0xa8623c;
    public static readonly Color Leaf = 0x4dbb5f;
    public static readonly Color Lamplight = 0xfff0b0;

    /// <summary>
    /// Stays below the colours it lists: static fields are set in the order they are written.
    /// Reordering it recolours the props that call Toy.
    /// </summary>
    public static readonly Color[] Toys = [Red, Yellow, Azure, Green, Purple, Orange, Blue, Pink];

    /// <summary>The toy colours in turn, round and round.</summary>
    public static Color Toy(int index) => Toys[index % Toys.Length];
}
