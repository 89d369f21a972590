using Mavo.Content;
using Mavo.Desktop;
using Mavo.Desktop.Audio;
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;

if (ShaderPriming.RunIfAsked(args) is { } primed)
    return primed;
NativeHeap.Tune();
Precompiler.Start();
using var save = PlayerRun.Start();
if (save is null)
    return 1;

var fullScreen = FullScreenSetting.IsOn;

// The splash is built while the window opens. Nothing here may touch the run until that is over.
var boot = Task.Run(() =>
{
    Catalog.Boot();
    Runtime.Step(0);
});
try
{
    ShaderPriming.EnsurePrimed();
    using var window = GameWindow.Open(fullScreen);
    using var loop = new GameLoop(window);
    boot.Wait();
    using var sound = SoundDevice.Open();
    loop.Run();
    return 0;
}
catch (WindowUnavailableException problem)
{
    Console.Error.WriteLine(problem.Message);
    boot.Wait();
    return 1;
}
