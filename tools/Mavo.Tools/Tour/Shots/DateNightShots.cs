/*
 * Gives one crash shot for each level of the Date Night map and one of the suitor roused to the
 * hunt. A crash is played by an autopilot in slices of 0.05 seconds, and one pilot carries on from
 * the crate to the win camera, so its run is continuous across the pictures.
 */
namespace Mavo.Tools.Tour;

/// <summary>Date Night's crash from the first push to the last plate, and the suitor woken.</summary>
internal sealed class DateNightShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            .. Enumerable
                .Range(0, DateNight.Map.Levels.Length)
                .Select(level => new Shot($"date-crash-{level}", (game, photo) => Crash(game, photo, level))),
            new("date-woken", Woken),
        ];

    private static void Crash(GameRig game, Photographer photo, int level)
    {
        game.SkipTutorial().EnterLevel(DateNight.Map.Id, level);
        var (pilot, box) = (new Autopilot(game), Stage.Find<Box>()!);
        PlayUntil(() => Vector3.Distance(P_Controller.Instance.Position, box.Entity.Position) < 2.4f);
        photo.Take("crate");
        PlayUntil(() => Mission.Instance.CameraWin.IsActive);
        // The waits add up, so the pictures fall 0, 0.45 and 2.45 seconds after the win camera is
        // seen.
        foreach (var (index, seconds) in ((float[])[0, 0.45f, 2]).Index())
        {
            game.Wait(seconds);
            photo.Take($"crash{index}");
        }

        // An outcome ends the loop too, or a run that finished before its moment came would loop
        // for ever.
        void PlayUntil(Func<bool> isTime)
        {
            while (!isTime() && pilot.Outcome is null)
                pilot.Play(seconds: 0.05f);
        }
    }

    private static void Woken(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterLevel(DateNight.Map.Id, level: 0);
        var suitor = Stage.Find<Monster_Six>()!;
        game.WalkInto(suitor.Entity, until: () => suitor.IsHunting);
        game.Wait(0.7f);
        photo.Take("chase");
        photo.Take(DateNight.Map.Postcard(), "tile", 448, 336);
    }
}
