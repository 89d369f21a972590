namespace Mavo.Engine.Physics;

/// <summary>Two colliders that touch, the older one first.</summary>
internal readonly record struct Pair<T>(T First, T Second, long Key, Gap Gap)
{
    public bool IsTrigger => (Key & 1) == 1;

    public static Pair<T> Of(T older, int olderId, T newer, int newerId, bool isTrigger, Gap gap) =>
        new(older, newer, (long)olderId << 32 | (long)newerId << 1 | (isTrigger ? 1L : 0L), gap);
}
