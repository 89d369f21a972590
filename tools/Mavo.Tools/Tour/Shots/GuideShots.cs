/*
 * Gives two shots of the guide arrow and one of a revival. The arrow's shots make the player
 * immortal so that he can reach his spot and stand there, while the revival leaves him mortal
 * because a guard has to catch him first.
 */
namespace Mavo.Tools.Tour;

/// <summary>The guide arrow round a wall and on the stairs, and a player revived where a guard caught him.</summary>
internal sealed class GuideShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [new("guide-wall", RoundAWall), new("guide-stairs", OnTheStairs), new("guide-revive", Revived)];

    /// <summary>In the room east of the table, whose wall stands between; the arrow leads to a door.</summary>
    private static void RoundAWall(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterLevel(ShakeShop.Map.Id, level: 0).WaitForPlay();
        P_Controller.Instance.IsImmortal = true;
        P_Controller.Instance.CharacterNavigateItem.NavigateToTable();
        // The target's position stands for the table, so it is read only after the guide has been
        // sent there.
        var table = MissionTarget.Instance.Entity.Position;
        game.WalkTo(table + new Vector3(18, 0, 6), within: 1);
        game.Wait(0.6f);
        photo.Take("east-room");
    }

    private static void OnTheStairs(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterMode(GameEnum.GameType.Brenn).Click("Start");
        P_Controller.Instance.IsImmortal = true;
        var babies = Stage.FindAll<BabyAI>();
        // Everyone but this baby is rescued next, so the one left to find is upstairs and the
        // arrow has to lead there. Last throws if no baby is above half a storey.
        var upstairs = babies.Last(baby => baby.Entity.Position.Y > Plan.StoreyHeight / 2);
        babies.Where(baby => baby != upstairs).ToList().ForEach(baby => baby.Rescue());
        game.WalkTo(new(21, 0, -1), within: 1);
        game.Wait(0.6f);
        photo.Take("foot");
        game.WalkTo(new(21, Plan.StoreyHeight / 2, 4), within: 1);
        game.Wait(0.3f);
        photo.Take("half-way");
    }

    private static void Revived(GameRig game, Photographer photo)
    {
        game.SkipTutorial().EnterLevel(NightFlat.Map.Id, level: 0).WaitForPlay();
        // A guard without a path stays at his post, so a spot four units before his face remains
        // in his view.
        var guard = Stage.FindAll<EnemyPath>().Find(guard => !guard.NavMove.HasPath)!;
        game.WalkTo(guard.Entity.Position + guard.Entity.Forward * 4, within: 1);
        game.WaitUntil(() => P_Controller.Instance.IsDeath);
        game.Wait(0.5f);
        photo.Take("caught");
        game.ClickWhenReady("Revive");
        game.WatchVideo();
        game.Wait(0.3f);
        photo.Take("revived");
        // With the 0.3 seconds already gone, this lands just past the player's own TimeReborn.
        game.Wait(P_Controller.Instance.TimeReborn);
        photo.Take("shield-down");
    }
}
