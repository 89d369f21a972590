namespace Mavo.Tools.Autoplay;

/// <summary>What a player does without a plan when something is about to hit him: swerve, hold back or hop over it.</summary>
internal sealed class Reflexes(List<Danger> dangers)
{
    public const float AirSeconds = 0.65f;

    private const int Swerves = 16;
    private const float LookSeconds = 0.6f;
    private const float SampleSeconds = 0.1f;
    private const float AlertDistance = 7;
    private const float MonsterMargin = 0.8f;
    private const float BladeMargin = 0.25f;

    /// <summary>A run into a danger weighs this much more than a step in the right direction.</summary>
    private const float Fear = 6;
    private const float TakeOffSeconds = 0.13f;

    /// <summary>The way to run in place of the wanted one, which leads so many metres, and whether to jump now.</summary>
    public (Vector3 Way, bool Jumps) Correct(Vector3 from, Vector3 wanted, float metres, float speed)
    {
        if (!dangers.Exists(danger => danger.Gap(from, 0) < AlertDistance))
            return (wanted, false);
        if (SecondsToHop(from, wanted * speed, metres / speed) is { } seconds)
            return (wanted, seconds <= 0);

        var fright = Fright(from, wanted * speed, metres);
        if (fright == 0)
            return (wanted, false);
        var (best, bestScore) = (wanted, wanted.Length() - fright);
        for (var swerve = 0; swerve <= Swerves; swerve++)
        {
            var way =
                swerve == Swerves ? Vector3.Zero : Maths.Euler(0, swerve * 360f / Swerves, 0).Rotate(Vector3.UnitZ);
            var progress = Navigator.Slide(from, way * speed * LookSeconds) - from;
            var score =
                Vector3.Dot(progress, wanted) / (speed * LookSeconds) - Fright(from, way * speed, float.MaxValue);
            if (score > bestScore)
                (best, bestScore) = (way, score);
        }
        return (best, false);
    }

    private float Fright(Vector3 from, Vector3 velocity, float metres)
    {
        var fright = 0f;
        for (var seconds = SampleSeconds; seconds <= LookSeconds; seconds += SampleSeconds)
        {
            var point = Navigator.Slide(from, (velocity * seconds).Shortened(metres));
            foreach (var danger in dangers)
            {
                var margin = danger.Blade is null ? MonsterMargin : BladeMargin;
                var lack = MathF.Max(0, 1 - danger.Gap(point, seconds, danger.IsChasing()) / margin);
                fright += Fear * lack * SampleSeconds / (seconds + SampleSeconds);
            }
        }
        return fright;
    }

    /// <summary>How soon to jump over a low blade in the way; nothing if there is none, or no safe place to land.</summary>
    private float? SecondsToHop(Vector3 from, Vector3 velocity, float secondsToGo)
    {
        for (var seconds = 0f; seconds <= MathF.Min(LookSeconds, secondsToGo); seconds += SampleSeconds / 4)
        {
            if (!IsNear(seconds, danger => danger.IsLow))
                continue;
            var takeOff = seconds - TakeOffSeconds;
            var landing = MathF.Max(takeOff, 0) + AirSeconds;
            var isSafe =
                Lattice.IsStraightWalk(from, from + velocity * landing)
                && !IsNear(landing - SampleSeconds / 2, static _ => true)
                && !IsNear(landing + SampleSeconds / 2, static _ => true);
            return isSafe ? takeOff : null;
        }
        return null;

        bool IsNear(float seconds, Predicate<Danger> counts) =>
            dangers.Exists(danger =>
                counts(danger) && danger.Gap(from + velocity * seconds, seconds) < BladeMargin / 2
            );
    }
}
