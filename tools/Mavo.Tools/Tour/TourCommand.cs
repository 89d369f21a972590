/*
 * Turns the command line into a folder, a filter and a picture size, then plays the chosen shots
 * one after another in a single hidden window. Shots come from the IShots classes that Discovery
 * finds. TryShoot gives each its own GameRig and a path named after the shot, and turns an
 * exception into a failed result.
 */
using System.Text.RegularExpressions;
using Mavo.Desktop.Window;

namespace Mavo.Tools.Tour;

/// <summary>Writes a named picture of every screen and level.</summary>
internal sealed class TourCommand : ICommand
{
    public string Name => "tour";
    public string Usage => "DIR [FILTER] [WxH]   saves the pictures of every shot whose name matches FILTER";

    public int Run(string[] arguments)
    {
        // Only the last argument can be the size: "out sky 640x480" gives folder out, filter sky
        // and 640 by 480. A lone "640x480" leaves no folder and prints the usage.
        var size = Regex.Match(arguments.LastOrDefault() ?? "", @"^(\d+)x(\d+)$");
        var (width, height) = size.Success
            ? (int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value))
            : (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        if (arguments[..^(size.Success ? 1 : 0)] is not [var folder, .. { Length: <= 1 } filter])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }

        var all = Discovery.All<IShots>().SelectMany(group => group.Shots()).ToList();
        // An empty choice ends here, before a folder is made or a window opened.
        if (Filter.Choose(all, shot => shot.Name, filter.FirstOrDefault()) is not [_, ..] shots)
            return 1;

        Directory.CreateDirectory(folder);
        using var window = GameWindow.OpenForTools(width, height, visible: false);
        // Count goes through the whole list, so one failure does not keep later shots from being
        // taken.
        return shots.Count(shot => !TryShoot(shot, window, folder)) == 0 ? 0 : 1;
    }

    private static bool TryShoot(Shot shot, GameWindow window, string folder)
    {
        try
        {
            var game = new GameRig();
            var (width, height) = window.PixelSize;
            Viewport.Size = new(width, height);
            using var photographer = new Photographer(window, Path.Combine(folder, shot.Name));
            shot.Play(game, photographer);
            // Covers shots that only set up a scene, such as "opening": the state they end in
            // becomes their picture.
            if (photographer.Taken == 0)
                photographer.Take();
            return true;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {problem}");
            return false;
        }
    }
}
