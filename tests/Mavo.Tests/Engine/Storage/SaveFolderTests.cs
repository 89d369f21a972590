/*
 * Checks that preferences and the log survive runs, damaged files, a blocked folder and a slow
 * disk. Most tests go through a helper that opens the save folder, starts the runtime on it, runs
 * one action as a frame and closes the folder again, so a value read in a later run must have come
 * from disk. Each test has its own temporary directory, deleted at the end, and notices about
 * failed saving are collected in a list.
 */
using Microsoft.Extensions.Time.Testing;

namespace Mavo.Tests.Engine;

public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// An upper limit for waits on background work; a wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _root = Directory.CreateTempSubdirectory("mavo-").FullName;
    private readonly List<string> _notices = [];

    /// <summary>
    /// Only the parent directory exists at first, which lets a test put a file where this folder
    /// should go.
    /// </summary>
    private string Folder => Path.Combine(_root, "Mavo");
    private string Current => Path.Combine(Folder, "preferences.json");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void ValuesAndDeletionsOutliveTheRun()
    {
        Play(() =>
        {
            Preferences.SetInt("count", -7);
            Preferences.SetString("name", "Zoë \"7\"");
            Preferences.SetInt("gone", 1);
        });
        Play(() => Preferences.Delete("gone"));
        Play(() =>
        {
            Assert.Equal(-7, Preferences.GetInt("count"));
            Assert.Equal("Zoë \"7\"", Preferences.GetString("name"));
            Assert.False(Preferences.Has("gone"));
            Preferences.DeleteAll();
        });
        Play(() => Assert.False(Preferences.Has("count")));
    }

    [Fact]
    public void OnlyAFrameThatChangedSomethingWritesAndOnlyOnce()
    {
        var game = new GameRig();
        Preferences.SetInt("a", 1);
        Preferences.SetString("b", "x");
        game.Step(3);
        // Setting an equal value and deleting an absent key count as no change. The two settings
        // above share one frame, hence a single write in all.
        Preferences.SetInt("a", 1);
        Preferences.Delete("absent");
        game.Step();
        Assert.Equal(1, game.Saved.Writes);
    }

    /// <summary>
    /// The cases cover broken text, valid JSON that is not an object, values that are not whole
    /// numbers, one beyond the int limit of 2147483647, and half a surrogate pair in a value and in
    /// a key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("{\"count\": 2.5}")]
    [InlineData("{\"count\": 99999999999}")]
    [InlineData("{\"count\": null}")]
    [InlineData("{\"count\": {\"a\": 1}}")]
    [InlineData("{\"count\": \"\\uD83D\"}")]
    [InlineData("{\"\\uD83D\": 1}")]
    public void AnUnreadableFileIsSetAsideAndThePreviousOneLoaded(string damage)
    {
        Play(() => Preferences.SetInt("count", 1));
        // After this second run a previous copy with count 1 must exist, since the damaged current
        // file can no longer supply it.
        Play(() => { });
        // The second round shows that the previous copy survives a recovery and that files set
        // aside get a new number instead of replacing each other.
        foreach (var number in new[] { 1, 2 })
        {
            File.WriteAllText(Current, damage);
            Play(() => Assert.Equal(1, Preferences.GetInt("count")));
            Assert.Equal(damage, File.ReadAllText(Path.Combine(Folder, $"preferences.unreadable-{number}.json")));
        }
        Assert.Contains("cannot be read", File.ReadAllText(Path.Combine(Folder, "log.txt")));
        Assert.Empty(_notices);
    }

    [Fact]
    public void WithBothFilesUnreadableBothAreKept()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Current, "one");
        File.WriteAllText(Path.Combine(Folder, "preferences.previous.json"), "two");
        Play(() => Preferences.SetInt("count", 1));
        // Sorting by path puts "one" first, so the current file must be set aside before the
        // previous one.
        Assert.Equal(["one", "two"], Directory.GetFiles(Folder, "*unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasGone()
    {
        Play(() => Assert.Null(SaveFolder.Open(Folder)));
        // The helper asserts that the folder opens, so this passes only if closing the first copy
        // released it.
        Play(() => { });
    }

    [Fact]
    public void AnUnwritableFolderIsReportedOnceAndWrittenWhenItCanBe()
    {
        // A plain file under the folder's name keeps the folder from being created.
        File.WriteAllText(Folder, "in the way");
        Play(() =>
        {
            var frames = 0;
            // Each pass changes the value, so each frame has something to save. Going past 200
            // frames after failures began gives a repeated notice the chance to show up in the
            // single-notice check below.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        Preferences.SetInt("count", frames++);
                        Runtime.Step(0);
                        return _notices.Count > 0 && frames > 200;
                    },
                    Patience
                )
            );
            Preferences.SetInt("count", -1);
            Runtime.Step(0);
            File.Delete(Folder);
            // No frame is stepped after the obstacle is deleted, so the waiting value has to be
            // written without a further change.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Current), Patience));
        });
        Assert.StartsWith("Progress is not being saved", Assert.Single(_notices));
        Assert.EndsWith(_notices[0], File.ReadLines(Path.Combine(Folder, "log.txt")).Last());
        Play(() => Assert.Equal(-1, Preferences.GetInt("count")));
    }

    [Fact]
    public void AStalledDiskHoldsNobodyUpAndGetsOnlyTheNewestValue()
    {
        using ManualResetEventSlim stalled = new(),
            freed = new();
        List<string> written = [];
        // Failures go into the same list as writes, so an unexpected one would spoil the
        // comparison. Leaving the block disposes the writer, which must finish the pending value
        // before the list is read.
        using (var writer = new BackgroundWriter<string>(Write, failed: written.Add))
        {
            writer.Offer("first");
            // "first" must already be inside the write before more is offered; otherwise a later
            // value could replace it.
            Assert.True(stalled.Wait(Patience));
            writer.Offer("second");
            writer.Offer("third");
            Assert.Empty(written);
            freed.Set();
        }
        Assert.Equal(["first", "third"], written);

        // The event stays set once freed, so only the first write is held up; "third" passes
        // straight through.
        void Write(string value)
        {
            stalled.Set();
            freed.Wait(Patience);
            written.Add(value);
        }
    }

    [Fact]
    public void TheLogStaysBoundedAndEndsWithTheNewestLine()
    {
        Play(() =>
        {
            // This offers about 2 MB of text, and the number at each line's end shows which line
            // came last.
            for (var i = 0; i < 1000; i++)
                Log.Info($"{new string('x', 2000)} {i}");
        });
        Assert.InRange(
            Directory.GetFiles(Folder, "log*").Sum(path => new FileInfo(path).Length),
            1,
            2 * LogFile.MostBytes
        );
        Assert.EndsWith(" 999", File.ReadLines(Path.Combine(Folder, "log.txt")).Last());
    }

    /// <summary>One run of one frame on the folder.</summary>
    private void Play(Action frame)
    {
        // Closing the folder at the end of the method, even after a failed assertion, lets the
        // next run open it.
        using var folder = SaveFolder.Open(Folder);
        Assert.NotNull(folder);
        folder.NotSaving += _notices.Add;
        Runtime.Start(new(1, new FakeTimeProvider()) { Keeper = folder, LogSink = folder.WriteLog });
        frame();
        // Ends the frame, handing its changes to the folder before that is closed.
        Runtime.Step(0);
    }
}
