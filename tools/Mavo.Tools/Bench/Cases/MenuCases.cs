namespace Mavo.Tools.Bench;

/// <summary>The menu at rest, and its two busiest popups.</summary>
internal sealed class MenuCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases() =>
        [
            new("menu", game => game.EnterMenu()),
            new("menu-shop", game => game.EnterMenu()) { Prepare = game => game.Click("Shop") },
            new("menu-wheel", game => game.EnterMenu()) { Prepare = game => game.Click("LuckySpin") },
        ];
}
