namespace Mavo.Tools.Bench;

/// <summary>The menu at rest.</summary>
internal sealed class MenuCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases() => [new("menu", game => game.EnterMenu())];
}
