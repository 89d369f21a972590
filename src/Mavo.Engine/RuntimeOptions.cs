namespace Mavo.Engine;

/// <summary>What the caller owns: everything that could make two runs differ, apart from input.</summary>
/// <param name="Seed">Seeds <see cref="Dice"/>.</param>
/// <param name="Calendar">The source of the date and the time of day.</param>
public sealed record RuntimeOptions(int Seed, TimeProvider Calendar)
{
    /// <summary>Lets an exception in a component escape the frame instead of being logged.</summary>
    public bool IsStrict { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Without one the preferences start empty and end with the run.</summary>
    public IPreferenceKeeper? Keeper { get; init; }

    /// <summary>Turns the bytes of an image file into pixels, or into null if they are none.</summary>
    public Func<byte[], RasterImage?>? DecodeImage { get; init; }
}
