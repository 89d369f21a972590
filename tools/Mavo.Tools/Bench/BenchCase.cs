namespace Mavo.Tools.Bench;

/// <summary>One row of the bench: a level, and the play that is measured in it.</summary>
/// <param name="Load">Opens the level. This and the first picture are the loading time.</param>
internal sealed record BenchCase(string Name, Action<GameRig> Load)
{
    /// <summary>Plays on from the load to where measuring begins.</summary>
    public Action<GameRig>? Prepare { get; init; }

    /// <summary>Is measured in place of the usual run of frames: every frame that it plays is drawn and timed.</summary>
    public Action<GameRig>? Script { get; init; }

    /// <summary>Gives input before each frame, which it is told the number of. Its own cost is not counted.</summary>
    public Action<GameRig, int>? Steer { get; init; }

    /// <summary>Lets go of what the case holds of its level.</summary>
    public Action? Leave { get; init; }

    /// <summary>Ends the measuring early, for a level that can be won in less time than it takes.</summary>
    public Func<bool>? IsOver { get; init; }
}
