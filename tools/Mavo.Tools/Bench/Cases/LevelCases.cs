namespace Mavo.Tools.Bench;

/// <summary>Every level object and mode in mid-play, with its rivals and under the autopilot.</summary>
internal sealed class LevelCases : IBenchCases
{
    private const float LeadInSeconds = 1;

    // Shared and dropped between cases, since it keeps its level in memory.
    private Autopilot? _pilot;

    public IEnumerable<BenchCase> Cases() => LevelRow.OnePerPlace.Select(Case);

    private BenchCase Case(LevelRow level) =>
        new(level.Name, game => level.Enter(game))
        {
            Prepare = game => _pilot = new Autopilot(game).Play(LeadInSeconds),
            Leave = () => _pilot = null,
            Steer = (_, _) => _pilot!.Steer(),
            IsOver = () => !_pilot!.IsPlaying,
        };
}
