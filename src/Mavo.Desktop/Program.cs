using Mavo.Content;
using Mavo.Desktop.Audio;
using Mavo.Desktop.Window;

try
{
    Runtime.Start(new RuntimeOptions(Random.Shared.Next(), TimeProvider.System));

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
