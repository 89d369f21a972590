using Mavo.Desktop.Window;

namespace Mavo.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// The loop shows a finished picture while it rests, as soon as it is finished, and then rests no less for it.
    /// </summary>
    [Fact]
    public void WhileTheLoopRestsItTriesWhatItWaitsForUntilItIsDoneAndStillKeepsToTheRate()
    {
        const int Rate = 5;
        var pacer = new FramePacer();
        pacer.NextFrame(Rate);
        var tries = 0;

        var seconds = pacer.NextFrame(Rate, () => ++tries == 3);

        Assert.Equal(3, tries);
        Assert.InRange(seconds, 0.99f / Rate, 1);
    }
}
