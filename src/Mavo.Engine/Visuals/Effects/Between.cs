namespace Mavo.Engine.Visuals;

/// <summary>A value that each particle draws for itself. Write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
