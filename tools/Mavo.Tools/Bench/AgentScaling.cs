using System.Diagnostics;

namespace Mavo.Tools.Bench;

/// <summary>How the simulation's cost grows with the crowd.</summary>
internal static class AgentScaling
{
    private const int FewAgents = 16;
    private const int Rounds = 5;
    private const float RoundSeconds = 5;

    /// <summary>The time that four times the agents take, as a multiple.</summary>
    public static double Measure() => BestTime(4 * FewAgents) / BestTime(FewAgents);

    private static TimeSpan BestTime(int agents)
    {
        var game = new GameRig().Open(() => Hall.Create(agents));
        return Enumerable
            .Range(0, Rounds)
            .Min(_ =>
            {
                var watch = Stopwatch.StartNew();
                game.Wait(RoundSeconds);
                return watch.Elapsed;
            });
    }
}
