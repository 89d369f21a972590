namespace Mavo.Engine;

/// <summary>The run's seeded source of chance.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            } while (point.LengthSquared() is > 1 or < 1e-8f);
            return point;
        }
    }

    /// <summary>A point of the level disc of radius 1.</summary>
    public static Vector3 InsideDisc => Maths.Euler(0, Range(0f, 360), 0).Rotate(Vector3.UnitZ) * MathF.Sqrt(Value);

    public static Vector3 Direction => Vector3.Normalize(InsideSphere);

    private static Random Source => PerRun<State>.Value.Source;

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Between X and Y.</summary>
    public static float Range(Vector2 range) => Range(range.X, range.Y);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// As <see cref="Pick"/>, from a stream of its own: for chance that only adorns, such as which take of a sound is
    /// heard, so that whether it is drawn changes nothing else in the run.
    /// </summary>
    public static T FlourishPick<T>(IReadOnlyList<T> items) => items[PerRun<State>.Value.Flourishes.Next(items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        Source.Shuffle(shuffled);
        return [.. shuffled];
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }

    private sealed class State
    {
        public readonly Random Source = new(Runtime.Options.Seed);
        public readonly Random Flourishes = new(~Runtime.Options.Seed);
    }
}
