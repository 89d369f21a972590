/*
 * Finds the two keys around a time and joins them with a cubic whose slope at each key comes from
 * the keys beside it, so the speed does not jump where two spans meet.
 */
namespace Mavo.Engine.Timing;

/// <summary>A smooth curve through keys, given in order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // A time outside the keys gets the nearest end value; with no keys at all the lookup
        // throws.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        // Bends the straight line to match the slope at both keys; the factor t * (1 - t) leaves
        // the end values untouched.
        var bend = (Slope(next - 1) * span - rise) * (1 - t) - (Slope(next) * span - rise) * t;
        return from.Value + rise * t + bend * t * (1 - t);
    }

    private float Slope(int index)
    {
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
