using Mavo.Content.Interface;
using Mavo.Desktop.Rendering;

namespace Mavo.Desktop;

/// <summary>Starts the run that a player plays: on his save folder, the real calendar and fresh luck.</summary>
internal static class PlayerRun
{
    /// <summary>Where the game keeps the player's save and its other files.</summary>
    public static string Folder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Mavo"
        );

    /// <summary>Returns the folder, to be disposed after the last frame; null if another copy of the game has it.</summary>
    public static SaveFolder? Start()
    {
        var path = Folder;
        if (SaveFolder.Open(path) is not { } folder)
        {
            Console.Error.WriteLine($"Mavo is already running, on the save in {path}. Close that copy first.");
            return null;
        }

        folder.NotSaving += line =>
        {
            Console.Error.WriteLine(line);
            SaveNotice.Show();
        };
        Runtime.Start(
            new RuntimeOptions(Random.Shared.Next(), TimeProvider.System)
            {
                Keeper = folder,
                LogSink = folder.WriteLog,
                DecodeImage = ImageDecoder.Decode,
            }
        );
        return folder;
    }
}
