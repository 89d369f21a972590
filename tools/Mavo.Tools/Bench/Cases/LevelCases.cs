namespace Mavo.Tools.Bench;

/// <summary>Every level object and mode in mid-play, with its rivals and under the autopilot.</summary>
internal sealed class LevelCases : IBenchCases
{
    private const float LeadInSeconds = 1;

    public IEnumerable<BenchCase> Cases() => LevelRow.OnePerPlace.Select(Case);

    private static BenchCase Case(LevelRow level)
    {
        Autopilot pilot = null!;
        return new(level.Name, game => level.Enter(game))
        {
            Prepare = game => pilot = new Autopilot(game).Play(LeadInSeconds),
            Steer = (_, _) => pilot.Steer(),
            IsOver = () => !pilot.IsPlaying,
        };
    }
}
