namespace Mavo.Tools.Bench;

/// <summary>The fixed load of <see cref="Hall"/>.</summary>
internal sealed class HallCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases() => [new("hall", game => game.Open(() => Hall.Create()))];
}
