namespace Mavo.Tools.Bench;

/// <summary>The first room, with the toddler running laps of it.</summary>
internal sealed class RoomCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases() =>
        [
            new("room", game => game.Open(Room.Create))
            {
                Prepare = game =>
                {
                    game.Hold(Key.W);
                    game.Hold(Key.Right);
                },
            },
        ];
}
