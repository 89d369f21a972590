namespace Mavo.Content.Levels;

/// <summary>What a cell has underfoot: a floor, or else its room's, at a height above its storey.</summary>
internal sealed record Ground(FloorStyle? Floor, float Rise, bool IsBarred = false)
{
    public static readonly Ground Plain = new(null, 0);
}
