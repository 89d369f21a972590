using Mavo.Content;

namespace Mavo.Tools.Tour;

/// <summary>What a player sees on starting the game.</summary>
internal sealed class OpeningShots : IShots
{
    public IEnumerable<Shot> Shots() => [new("opening", (game, _) => game.Open(Catalog.FirstScene).Wait(1))];
}
