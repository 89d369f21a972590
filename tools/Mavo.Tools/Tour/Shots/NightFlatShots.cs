/*
 * Plays levels of the Night Flat up to the moment when something notices the player, and pictures
 * that moment. Seen walks the player in front of a guard by hand, while Lair lets the autopilot
 * play until a cleaner has a target.
 */
namespace Mavo.Tools.Tour;

/// <summary>The Night Flat's alarms: a guard who has seen the player, and the rooms that wake a cleaner.</summary>
internal sealed class NightFlatShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            new("flat-seen", Seen),
            new("flat-laundry", (game, photo) => Lair(game, photo, level: 1)),
            new("flat-strongroom", (game, photo) => Lair(game, photo, level: 4)),
        ];

    private static void Seen(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterLevel(NightFlat.Map.Id, level: 0);
        var (guard, pilot) = (Stage.FindAll<EnemyPath>().Find(guard => !guard.NavMove.HasPath)!, new Autopilot(game));
        pilot.Play(seconds: 1);
        game.Press(Key.F);
        // Four units ahead of the guard and two towards -X: a guard at the origin with Forward (0,
        // 0, 1) gives (-2, 0, 4).
        game.WalkTo(guard.Entity.Position + guard.Entity.Forward * 4 - Vector3.UnitX * 2);
        game.Press(Key.F);
        game.WaitUntil(() => guard.IsChasing);
        game.Wait(0.2f);
        photo.Take("chase");
        photo.Take(NightFlat.Map.Postcard(), "tile", 448, 336);
    }

    private static void Lair(GameRig game, Photographer photo, int level)
    {
        game.SkipTutorial().EnterLevel(NightFlat.Map.Id, level);
        var (cleaner, pilot) = (Stage.Find<ChasingMonster>()!, new Autopilot(game));
        // Steps of 0.05 keep the first picture close to the moment the cleaner gains a target. The
        // pilot's outcome also ends the loop, so a run that finishes first cannot hang it.
        while (cleaner.Target is null && pilot.Outcome is null)
            pilot.Play(seconds: 0.05f);
        photo.Take("door");
        pilot.Play(seconds: 0.8f);
        photo.Take("woken");
    }
}
