using Mavo.Content;
using Mavo.Desktop;
using Mavo.Desktop.Audio;
using Mavo.Desktop.Window;

Precompiler.Start();
using var save = PlayerRun.Start();
if (save is null)
{
    return 1;
}

try
{
    using var window = GameWindow.Open();
    using var sound = SoundDevice.Open();
    using var loop = new GameLoop(window);
    Catalog.Boot();
    loop.Run();
    return 0;
}
catch (WindowUnavailableException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
