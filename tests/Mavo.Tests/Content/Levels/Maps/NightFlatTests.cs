/*
 * Tests the cleaner and the guards of the night flat. The rig skips the tutorial, Play enters a
 * level and waits for its start, and the static properties then search the stage at each use. The
 * cleaner counts as awake while it has a target, and pressing F puts the player in his box.
 */
namespace Mavo.Tests.Content;

public sealed class NightFlatTests
{
    private readonly GameRig _game = new GameRig().SkipTutorial();

    private static P_Controller Player => P_Controller.Instance;

    private static bool IsCleanerAwake => Stage.Find<ChasingMonster>()!.Target is not null;

    private static Vector3 WarnedDoorway =>
        Stage
            .FindAll<MeshView>()
            .Find(view => view.Entity.Name is nameof(WarningProps.Threshold) or nameof(WarningProps.Tripwires))!
            .Entity.Position;

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void AWarnedRoomWakesTheCleanerBoxOrNotAndOnlyTheStrongroomsFollowsHimOut(int level, bool follows)
    {
        Play(level);
        var room = Stage.Find<PlayerTrigger>()!.Entity.Require<Collider>().Bounds;
        // A flat direction of length 1 from the doorway to the nearest point of the room, so
        // subtracting it gives a spot outside and adding it one inside.
        var inward = (room.ClosestPoint(WarnedDoorway) - WarnedDoorway).Flat().Normalized();
        _game.Press(Key.F);
        _game.WalkTo(WarnedDoorway - inward);
        Assert.False(IsCleanerAwake);

        _game.WalkTo(WarnedDoorway + inward);
        Assert.True(IsCleanerAwake);
        _game.WalkTo(WarnedDoorway - inward);

        Assert.False(Player.IsDeath);
        Assert.Equal(follows, IsCleanerAwake);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WalkingUpToAGuardIsSafeOnlyInTheBox(bool wearsBox)
    {
        Play(level: 0);
        // A guard without a path stands still, so the spot 2 units in front of him stays in front.
        var guard = Stage.FindAll<EnemyPath>().Find(guard => !guard.NavMove.HasPath)!.Entity;
        if (wearsBox)
            _game.Press(Key.F);

        _game.WalkTo(guard.Position + guard.Forward * 2);
        _game.Wait(2);

        Assert.Equal(!wearsBox, Player.IsDeath);
    }

    [Fact]
    public void NoGuardHuntsOnceTheTableIsFull()
    {
        Play(level: 0);
        new Autopilot(_game).Play();
        Assert.Equal(GameEnum.EndGameType.Win, PopupWin.Instance.Outcome);
        // This guard has a path to walk, so standing in exactly the same place 3 seconds later
        // shows that the win stopped him.
        var guard = Stage.FindAll<EnemyPath>().Find(guard => guard.NavMove.HasPath)!.Entity;
        var stoodAt = guard.Position;

        _game.Wait(3);

        Assert.Equal(stoodAt, guard.Position);
    }

    private void Play(int level)
    {
        _game.EnterLevel(NightFlat.Map.Id, level);
        _game.WaitForStart();
    }
}
