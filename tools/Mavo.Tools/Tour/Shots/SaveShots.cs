using Mavo.Content;

namespace Mavo.Tools.Tour;

/// <summary>What the player sees when his folder cannot be written.</summary>
internal sealed class SaveShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            new(
                "save-notice",
                (game, _) =>
                {
                    game.Open(Catalog.FirstScene);
                    SaveNotice.Show();
                    game.Step();
                }
            ),
        ];
}
