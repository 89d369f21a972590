namespace Mavo.Content.Levels;

/// <summary>Variety that depends only on the place, so that a level always looks the same and leaves the dice alone.</summary>
public static class Speckle
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float At(float x, float y, int salt = 0)
    {
        var hash = (uint)(int)(x * 8) * 0x9e3779b1 ^ (uint)(int)(y * 8) * 0x85ebca77 ^ (uint)(salt + 1) * 0xc2b2ae3d;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 13) * 0x297a2d39;
        return (hash >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(IReadOnlyList<T> choices, float x, float y) => choices[(int)(At(x, y, -2) * choices.Count)];
}
