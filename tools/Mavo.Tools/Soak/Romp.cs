using Mavo.Content;

namespace Mavo.Tools.Soak;

/// <summary>How one seed of random play went. It ends at its first error.</summary>
/// <param name="Places">The levels and popups that were opened.</param>
/// <param name="Results">How many levels were played to their result screen.</param>
public sealed record Romp(int Seed, float Seconds, string[] Places, int Results, string? Error)
{
    /// <summary>Ample for a monkey that presses only buttons to find the way out of anything.</summary>
    private const float WayOutSeconds = 240;

    public static Romp Of(int seed, float minutes)
    {
        var game = new GameRig(seed);
        var inspector = new Inspector(game);
        string? error = null;
        try
        {
            var monkey = new Monkey(game, seed, inspector.Look);
            // Every other seed plays on a save that has everything unlocked.
            if (seed % 2 == 0)
                UnlockAll();
            Stage.Load(Catalog.FirstScene);
            while (inspector.Seconds < minutes * 60)
                monkey.Play();
            for (var end = inspector.Seconds + WayOutSeconds; !Inspector.IsAtHome; monkey.PressAnyButton())
            {
                if (inspector.Seconds > end)
                    throw new SoakException(
                        $"No button leads back to the menu from: {string.Join(" | ", game.Texts())}"
                    );
            }
        }
        catch (Exception problem)
        {
            error = $"in {inspector.Place}: {(problem is SoakException ? problem.Message : problem)}";
        }
        return new(seed, inspector.Seconds, [.. inspector.Places], inspector.Results, error);
    }

    public override string ToString() =>
        $"seed {Seed, 5}  {Seconds, 5:F0} s  {Places.Length, 3} places  {Results, 2} results  {Error ?? "ok"}";

    private static void UnlockAll()
    {
        MavoSave.Init();
        GameModels.SetGold(Dice.Range(0, 6000));
        GameModels.SetDiamond(Dice.Range(0, 20));
        foreach (var map in Maps.All)
        {
            GameModels.UnlockMap(map.Id);
            LevelModels.PassLevel(map.Id, Dice.Range(0, 4));
        }
        foreach (var mode in Modes.All)
        {
            for (var wins = Dice.Range(0, 5); wins > 0; wins--)
                ModeModels.PassLevel(mode.GameType);
        }
        for (var games = Dice.Range(0, 40); games > 0; games--)
            MavoSave.SetPlay();
    }
}
