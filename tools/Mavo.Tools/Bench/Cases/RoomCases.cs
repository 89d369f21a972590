using Mavo.Content.Scenes;

namespace Mavo.Tools.Bench;

/// <summary>The playroom, with the toddler running through the crowd in circles.</summary>
internal sealed class RoomCases : IBenchCases
{
    private const int FramesPerSide = 45;

    private static readonly Key[] Lap = [Key.W, Key.A, Key.S, Key.D];

    public IEnumerable<BenchCase> Cases() => [new("room", game => game.Open(Room.Name)) { Steer = RunLaps }];

    private static void RunLaps(GameRig game, int frame)
    {
        var (side, along) = Math.DivRem(frame, FramesPerSide);
        if (along == 0)
            game.Hold(Lap[side % Lap.Length]);
        else if (along == FramesPerSide - 1)
            game.Release(Lap[side % Lap.Length]);
    }
}
