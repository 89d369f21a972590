using Mavo.Content;
using Microsoft.Extensions.Time.Testing;

namespace Mavo.Tools.Rig;

/// <summary>A fresh game without a window or a save file, played a frame at a time. Any fault in it throws.</summary>
public sealed partial class GameRig
{
    public const float FrameSeconds = 1f / 60;

    private static readonly DateTimeOffset FirstDay = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Starts a run with all content known and no scene loaded, on <see cref="Saved"/> or on a keeper given.</summary>
    public GameRig(int seed = 1, IPreferenceKeeper? keeper = null)
    {
        Runtime.Start(
            new RuntimeOptions(seed, Calendar)
            {
                IsStrict = true,
                LogSink = (level, line) => Logged.Add((level, line)),
                Keeper = keeper ?? Saved,
            }
        );
        Catalog.Register();
    }

    /// <summary>The date and time of day; it moves on with the frames.</summary>
    public FakeTimeProvider Calendar { get; } = new(FirstDay);

    /// <summary>The preferences as the last frame left them, in place of the file.</summary>
    public MemoryKeeper Saved { get; } = new();

    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <summary>What each step comes to. The bench wraps it, to draw and time whatever a script plays.</summary>
    public Action RunFrame { get; set; } = () => Runtime.Step(FrameSeconds);

    /// <summary>Ends the frame, quits, and starts again on the same preferences and calendar, with no scene loaded.</summary>
    public GameRig Restart()
    {
        Step();
        Runtime.Start(Runtime.Options with { Seed = Runtime.Options.Seed + 1 });
        Catalog.Register();
        return this;
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public GameRig Open(string sceneName)
    {
        Stage.Load(sceneName);
        Step(2);
        return this;
    }

    /// <summary>Opens a scene made for the occasion.</summary>
    public GameRig Open(Template scene)
    {
        Stage.Register("Fixture", scene);
        return Open("Fixture");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays on until the condition holds and returns the seconds that took; throws if it never does.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float atMostSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > atMostSeconds)
                throw new TimeoutException($"Still not true after {atMostSeconds} s: {what}");
            Step();
        }
        return frames * FrameSeconds;
    }

    public void Hold(Key key) => InputQueue.Push(new(InputKind.KeyDown) { Key = key });

    public void Release(Key key) => InputQueue.Push(new(InputKind.KeyUp) { Key = key });

    /// <summary>Taps a key and runs the frame that sees it.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Step();
    }
}
