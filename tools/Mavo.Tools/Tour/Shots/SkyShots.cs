/*
 * Reaches chosen moments of the sky courses by letting an autopilot play for a set time. Follow
 * only watches the pilot, while RedLight and Bridge take over the left stick to make the mistake
 * that the pilot would avoid. Enter starts the level for all three, and the tile is taken from the
 * map's postcard without playing.
 */
namespace Mavo.Tools.Tour;

/// <summary>The moments of the sky courses that a careful autopilot never shows, and the far end of the longest.</summary>
internal sealed class SkyShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [
            new("sky-red-light", RedLight),
            new("sky-bridge", Bridge),
            new("sky-chase", (game, photo) => Follow(game, photo, level: 2, [2.8f, 5, 7, 9.5f, 12, 16])),
            new("sky-summit", (game, photo) => Follow(game, photo, level: 4, [17, 21, 24, 27, 32, 37])),
            new("sky-tile", (_, photo) => photo.Take(SkyCourse.Map.Postcard(), null, 640, 480)),
        ];

    private static Autopilot Enter(GameRig game, int level) =>
        new(game.SkipTutorial().EnterLevel(SkyCourse.Map.Id, level));

    private static void Follow(GameRig game, Photographer photo, int level, float[] moments)
    {
        var pilot = Enter(game, level);
        foreach (var (index, moment) in moments.Index())
        {
            // Moments count from the pilot's start and must rise. With 2.8 and 5 the second call
            // plays about 2.2 seconds, and taking the pilot's own clock keeps small overruns from
            // adding up.
            pilot.Play(moment - pilot.Seconds);
            photo.Take($"{index}");
        }
    }

    private static void RedLight(GameRig game, Photographer photo)
    {
        var pilot = Enter(game, level: 1).Play(seconds: 5.3f);
        photo.Take("warning");
        pilot.Play(seconds: 12);
        game.PushStick(StickSide.Left, Vector2.UnitX);
        game.Wait(0.3f);
        photo.Take("laser");
        // Centres the stick before the pilot plays on, or the push to the right would remain.
        game.PushStick(StickSide.Left, Vector2.Zero);
        // Ends once the win camera is active, and also if there is no such camera, since null does
        // not match the pattern.
        while (Mission.Instance.CameraWin is { IsActive: false })
            pilot.Play(seconds: 0.1f);
        game.Wait(1);
        photo.Take("finish");
        game.Wait(2);
        photo.Take("result");
    }

    private static void Bridge(GameRig game, Photographer photo)
    {
        Enter(game, level: 3).Play(seconds: 18);
        photo.Take("fine-cracks");
        // The stick stays forward through the fall and the last picture, as the pilot does not
        // play again here.
        game.PushStick(StickSide.Left, Vector2.UnitY);
        game.WaitUntil(() => P_Controller.Instance.Position.Y < -0.5f);
        photo.Take("falling");
        game.Wait(1.5f);
        photo.Take("fallen");
    }
}
