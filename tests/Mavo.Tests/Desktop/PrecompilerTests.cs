/*
 * Compares two first calls through one interface, one to a method given to Precompiler.Prepare and
 * one to a method left alone, by counting the methods that the runtime compiles around each.
 */
using System.Runtime;
using Mavo.Desktop;

namespace Mavo.Tests.Desktop;

public sealed class PrecompilerTests
{
    private interface IAnswer
    {
        int Answer();
    }

    [Fact]
    public void AnInterfaceMethodThatIsPreparedIsNotCompiledAtItsFirstCall()
    {
        IAnswer prepared = new Prepared();
        IAnswer left = new Left();
        Precompiler.Prepare(typeof(Prepared).GetMethod(nameof(Prepared.Answer))!.MethodHandle);

        // Each class must be called here for the first time, as an earlier call would compile its
        // method before the count starts.
        var start = Compiled();
        var sum = prepared.Answer();
        var afterPrepared = Compiled();
        sum += left.Answer();
        var afterLeft = Compiled();

        Assert.Equal(83, sum);
        Assert.Equal(0, afterPrepared - start);
        // The count would see a compilation at a first call.
        Assert.NotEqual(0, afterLeft - afterPrepared);
    }

    /// <summary>
    /// Only this thread is counted, so compilations by tests that run in parallel do not disturb
    /// the differences.
    /// </summary>
    private static long Compiled() => JitInfo.GetCompiledMethodCount(currentThread: true);

    private sealed class Prepared : IAnswer
    {
        public int Answer() => 42;
    }

    private sealed class Left : IAnswer
    {
        public int Answer() => 41;
    }
}
