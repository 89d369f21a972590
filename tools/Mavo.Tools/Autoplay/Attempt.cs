namespace Mavo.Tools.Autoplay;

/// <summary>How one level went on one seed.</summary>
/// <param name="Outcome">"won", "lost", "stalled" or "error".</param>
/// <param name="Remark">The error, if there was one.</param>
public sealed record Attempt(
    string Level,
    int Seed,
    string Outcome,
    float Seconds,
    int Deaths,
    int Offers,
    string Remark,
    GuideAndRevive? GuideAndRevive = null
)
{
    public const string Won = "won";

    public CameraFigures? Camera { get; init; }
    public const string Error = "error";

    public static string Heading =>
        $"{"level", -14}{"seed", 4}  {"outcome", -8}{"seconds", 8}{"deaths", 8}{"offers", 8}";

    /// <summary>Plays a level in a fresh game.</summary>
    /// <param name="watch">Told of the play after each of its seconds.</param>
    public static Attempt Of(LevelRow level, int seed, Tactic? tactic = null, Action<Autopilot>? watch = null)
    {
        const int LongestLevel = 600;
        Autopilot? pilot = null;
        var camera = new CameraWatch();
        string? error;
        try
        {
            var game = level.Enter(new GameRig(seed));
            pilot = new(game, tactic, triesRevives: true);
            pilot.Stepped += () => camera.Observe(pilot.IsPlaying);
            for (; pilot.Outcome is null && pilot.Seconds < LongestLevel; )
            {
                pilot.Play(seconds: 1);
                watch?.Invoke(pilot);
            }
            error =
                game.Logged.Find(entry => entry.Level == LogLevel.Error).Line
                ?? Checks.ContentCheck.EmptySingletons().FirstOrDefault();
        }
        catch (Exception problem)
        {
            error = $"{problem.Message} {problem.StackTrace?.Split('\n')[0].Trim()}";
        }
        var outcome =
            error is not null ? Error
            : pilot!.Outcome is null ? "stalled"
            : pilot.Outcome == GameEnum.EndGameType.Win ? Won
            : "lost";
        return new(level.Name, seed, outcome, pilot?.Seconds ?? 0, pilot?.Deaths ?? 0, pilot?.Offers ?? 0, error ?? "")
        {
            Camera = camera.Figures,
            GuideAndRevive = pilot?.GuideAndRevive,
        };
    }

    /// <summary>A level is won when at least two seeds in three win it, and none logs an error.</summary>
    public static bool WinTheLevel(IReadOnlyCollection<Attempt> attempts) =>
        attempts.All(attempt => attempt.Outcome != Error)
        && 3 * attempts.Count(attempt => attempt.Outcome == Won) >= 2 * attempts.Count;

    public override string ToString() =>
        $"{Level, -14}{Seed, 4}  {Outcome, -8}{Seconds, 8:F1}{Deaths, 8}{Offers, 8}  {Remark}".TrimEnd();
}
