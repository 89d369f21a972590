using Mavo.Desktop.Window;

namespace Mavo.Tools.Leaks;

/// <summary>
/// Plays laps of every map and mode in one run and one window, and weighs the process in the menu: after five changes
/// of scene, and after each lap. The last lap must weigh no more than the start, within a tenth.
/// </summary>
internal sealed class LeaksCommand : ICommand
{
    private const int FirstChanges = 5;
    private const int FewestLaps = 2;
    private const int FramesInALevel = 4;
    private const int StepsBetweenFrames = 30;

    /// <summary>Longer than the renderer keeps a mesh that nothing shows.</summary>
    private const int RestingFrames = 310;

    public string Name => "leaks";
    public string Usage => "[--laps N]   changes scene in a window, and fails if memory or graphics objects pile up";

    public int Run(string[] arguments)
    {
        var laps = arguments.ToList().TakeNumber("--laps", FewestLaps);
        using var window = GameWindow.OpenForTools(width: 640, height: 360, visible: true);
        var game = new GameRig();
        using var loop = new GameLoop(window);
        var changes = 0;
        List<LevelRow> levels = [.. LevelRow.OnePerPlace];

        levels.GetRange(0, FirstChanges - 1).ForEach(Visit);
        var start = Weigh("the start");
        List<Holdings> weights = [.. Enumerable.Range(1, Math.Max(laps, FewestLaps)).Select(Lap)];

        var isTight = weights[^1].IsWithinATenthOf(start);
        Console.WriteLine(isTight ? "no leak" : "LEAK: more than a tenth above the start");
        return isTight ? 0 : 1;

        Holdings Lap(int number)
        {
            levels.ForEach(Visit);
            return Weigh($"lap {number}");
        }

        void Visit(LevelRow level)
        {
            level.Enter(game);
            changes++;
            Show(FramesInALevel, StepsBetweenFrames);
        }

        Holdings Weigh(string when)
        {
            game.EnterMenu();
            changes++;
            Show(RestingFrames, steps: 1);
            game.Logged.Clear();
            var holdings = Holdings.Measure(window.Gl);
            Console.WriteLine($"{when, -10}{changes, 4} changes  {holdings}");
            return holdings;
        }

        void Show(int frames, int steps)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                loop.ReadInput();
                game.Step(steps);
                loop.Show();
            }
        }
    }
}
