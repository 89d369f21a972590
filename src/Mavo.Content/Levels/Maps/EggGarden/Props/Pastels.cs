/*
 * Names eight colours shared by the props; static readonly values can't be default arguments, so
 * methods with an optional colour take null and choose one inside.
 */
namespace Mavo.Content.Levels;

/// <summary>The colours of a spring morning.</summary>
internal static class Pastels
{
    public static readonly Color Blossom = 0xffb7d5;
    public static readonly Color Lilac = 0xc9a8ff;
    public static readonly Color Primrose = 0xffe97f;
    public static readonly Color Mint = 0x8fe6c0;
    public static readonly Color Powder = 0x9fd8ff;
    public static readonly Color Peach = 0xffc2a1;
    public static readonly Color Shoot = 0x63cf8b;
    public static readonly Color Marble = 0xf3edff;
}
