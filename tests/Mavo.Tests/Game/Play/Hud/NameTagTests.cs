namespace Mavo.Tests.Game;

/// <summary>The names over heads in a level: over the world, but not through walls, and not over each other.</summary>
public sealed class NameTagTests
{
    private readonly GameRig _game = new GameRig().SkipTutorial();
    private readonly P_Controller _player;
    private readonly BotAI _rival;

    public NameTagTests()
    {
        GameModels.SetName("Robin");
        _game.EnterLevel().WaitForStart();
        (_player, _rival) = (P_Controller.Instance, Stage.Find<BotAI>()!);
    }

    private static Entity Eye => Camera.Main!.Entity;

    [Fact]
    public void OfTwoNamesThatMeetOnTheScreenTheFartherFades()
    {
        Assert.True(_player.Name.Entity.Require<WorldPanel>().ShowsThroughWalls);
        HoldRival(() => _player.Position + 0.4f * Eye.Forward.Flat().Normalized() + 0.3f * Eye.Right);
        Assert.Equal((1, UI_Name.CoveredOpacity), (_player.Name.TxtName.Opacity, _rival.Name.TxtName.Opacity));

        HoldRival(() => _player.Position + 3 * Eye.Right.Flat().Normalized());
        Assert.Equal((1, 1), (_player.Name.TxtName.Opacity, _rival.Name.TxtName.Opacity));
    }

    [Fact]
    public void ANameBehindAWallIsOutOfSightUntilTheWallGoes()
    {
        Vector3 Aside() => _player.Position + 4 * Eye.Right.Flat().Normalized() + 2 * Eye.Forward.Flat().Normalized();
        HoldRival(Aside);
        var between = (Eye.Position + _rival.Name.Entity.Position) / 2;
        var wall = Stage.Spawn(new Entity("Wall").With(new BoxCollider { Size = new(1.2f, 1.2f, 1.2f) }).At(between));

        HoldRival(Aside);
        Assert.Equal((1, 0), (_player.Name.TxtName.Opacity, _rival.Name.TxtName.Opacity));
        Assert.False(_rival.Name.IsInSight);

        wall.Destroy();
        HoldRival(Aside);
        Assert.Equal(1, _rival.Name.TxtName.Opacity);
    }

    [Fact]
    public void HisOwnNameShowsThroughAWallThatTheCameraCutsAwayAroundHim()
    {
        // Close behind him, where the camera stays back and looks through the wall rather than coming in front of it.
        var name = _player.Name.Entity.Position;
        var behind = name + Vector3.Normalize(Eye.Position - name) * 1.2f;
        var wall = Stage.Spawn(new Entity("Wall").With(new BoxCollider { Size = new(1, 1, 1) }).At(behind));
        _game.Wait(0.5f);
        Assert.True(Probe.Sight(Eye.Position, name - Eye.Position, 20) < Vector3.Distance(Eye.Position, name) - 1);
        Assert.True(_player.Name.IsInSight);
        Assert.Equal(1, _player.Name.TxtName.Opacity);
        wall.Destroy();
    }

    /// <summary>Keeps the rival at a place, which may move with the player, for long enough for a name to fade.</summary>
    private void HoldRival(Func<Vector3> place)
    {
        var agent = _rival.Entity.Require<NavigationAgent>();
        for (var frame = 0; frame < 0.5f / GameRig.FrameSeconds; frame++)
        {
            agent.Warp(place());
            _game.Step();
        }
    }
}
