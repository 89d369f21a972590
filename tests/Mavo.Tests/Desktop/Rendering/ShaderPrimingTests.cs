/*
 * Runs the priming against a mark file in a temporary folder of its own, with a callback that
 * stands for the work. The mark holds the name of the last build that was primed, and each case
 * compares it, and the number of calls, with what is expected.
 */
using Mavo.Desktop.Rendering;

namespace Mavo.Tests.Desktop;

/// <summary>The shaders are primed once for each build, and only a priming that worked is remembered.</summary>
public sealed class ShaderPrimingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The "game" folder doesn't exist at first, so EnsurePrimed has to create it, and a test can
    /// put something else in its place.
    /// </summary>
    private string Mark => Path.Combine(_folder, "game", "primed");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(null, true, true, "b2")]
    [InlineData("b2", true, false, "b2")]
    [InlineData("b1", true, true, "b2")]
    [InlineData(null, false, true, null)]
    [InlineData("b1", false, true, "b1")]
    public void PrimesABuildThatItHasNotPrimedAndRemembersItIfThatWorked(
        string? marked,
        bool works,
        bool isPrimed,
        string? markedAfter
    )
    {
        if (marked is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Mark)!);
            File.WriteAllText(Mark, marked);
        }
        var primed = 0;

        // The counter is at least 1 once raised, so the callback counts its call and then returns
        // works.
        ShaderPriming.EnsurePrimed(Mark, "b2", () => ++primed > 0 && works);

        Assert.Equal(isPrimed ? 1 : 0, primed);
        // After a failure the old mark stays, "b1" or none, so the next start tries again.
        Assert.Equal(markedAfter, File.Exists(Mark) ? File.ReadAllText(Mark) : null);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenOnlyMeansPrimingAgainNextTime()
    {
        // A file where the folder should be.
        File.WriteAllText(Path.Combine(_folder, "game"), "");

        // An exception let out of here would fail the test.
        ShaderPriming.EnsurePrimed(Mark, "b2", () => true);

        Assert.False(File.Exists(Mark));
    }

    [Fact]
    public void TheStartedProcessIsToldWhatToDoByItsOnlyArgument()
    {
        Assert.Null(ShaderPriming.RunIfAsked([]));
        Assert.Null(ShaderPriming.RunIfAsked(["bench"]));
        // The argument counts only when it stands alone.
        Assert.Null(ShaderPriming.RunIfAsked([ShaderPriming.Argument, "more"]));
    }
}
