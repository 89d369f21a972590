namespace Mavo.Tools.Tour;

/// <summary>Every level object and mode: as it opens, from above, and at some moments of the autopilot's play.</summary>
internal sealed class LevelShots : IShots
{
    private const float OverheadPitch = 62;

    /// <summary>The seconds of play at which a picture is taken, for as long as the level lasts.</summary>
    private static readonly float[] Moments = [3, 8, 14];

    public IEnumerable<Shot> Shots() =>
        LevelRow.OnePerPlace.Select(level => new Shot(level.Name, (game, photo) => Visit(level.Enter(game), photo)));

    private static void Visit(GameRig game, Photographer photo)
    {
        var pilot = new Autopilot(game);
        game.Wait(0.5f);
        photo.Take("start");
        foreach (var (index, moment) in Moments.Index())
        {
            if (pilot.Play(moment - pilot.Seconds).Outcome is not null)
                break;
            photo.Take($"play{index + 1}");
            if (index == 0)
                TakeFromAbove(photo);
        }
    }

    /// <summary>No frame is run meanwhile, so play goes on undisturbed.</summary>
    private static void TakeFromAbove(Photographer photo)
    {
        var level = Stage.Find<NavigationSurface>()!.Entity;
        var extent = level
            .GetAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger && collider.Entity.Get<Body>() is null)
            .Aggregate(Bounds.Empty, (box, collider) => box.Including(collider.Bounds));
        var camera = LevelKitShots.CameraOver(level, extent, OverheadPitch);
        camera.Require<Camera>().Depth = float.MaxValue;
        var canvases = Canvas.BottomToTop().ToList();
        canvases.ForEach(canvas => canvas.IsEnabled = false);
        var sky = Stage.Active.Sky;
        Stage.Active.Sky = (sky ?? Light.Main.Sky) with { FogDensity = 0 };
        photo.Take("above");
        Stage.Active.Sky = sky;
        canvases.ForEach(canvas => canvas.IsEnabled = true);
        camera.IsActive = false;
    }
}
