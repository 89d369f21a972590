/*
 * Plays the date-night map, where the player pushes a crate into the dinner table while a seated
 * monster may wake and hunt him. The static properties look up the player, the monster, the crate
 * and the table at each use, so they need an open level, which Open provides. Tests let an
 * Autopilot play, or place the player and hold keys, and take the activation of the mission's
 * CameraWin as the sign of the crash.
 */
namespace Mavo.Tests.Content;

public sealed class DateNightTests
{
    public static TheoryData<int> Evenings => [0, 1, 2, 3, 4];

    private static P_Controller Player => P_Controller.Instance;
    private static Monster_Six Suitor => Stage.Find<Monster_Six>()!;
    private static Box Crate => Stage.Find<Box>()!;
    private static Vector3 Table => TableValentine.Instance.Entity.Position;

    [Theory]
    [MemberData(nameof(Evenings))]
    public void EachEveningCanBeWonWithoutWakingHim(int level)
    {
        var game = Open(level);
        // Long enough for every rover to go past the start.
        game.Wait(14);

        var pilot = new Autopilot(game);
        // Playing in slices of 0.1 seconds lets the hunt be checked between them, so a monster
        // that wakes and calms down again during the evening is likely to be noticed too.
        while (pilot.Play(seconds: 0.1f).Outcome is null)
            Assert.False(Suitor.IsHunting, $"{pilot}");

        Assert.Equal(GameEnum.EndGameType.Win, pilot.Outcome);
        Assert.Equal(0, pilot.Offers);
    }

    [Fact]
    public void TheCrashHappensOnceThrowsTheDinnerAndWinsFourSecondsLater()
    {
        var game = Open();
        var dishes = TableValentine.Instance.ItemList;
        game.Wait(3);
        Assert.All(dishes, dish => Assert.InRange(dish.Position.Y, 1, 1.2f));
        var heard = new List<string>();
        // Listening starts before the push, so the sounds of the crash itself are heard; a second
        // crash would add another glass sound and fail the last check.
        Speakers.Started += clip => heard.Add(clip.Name);

        PushUntilTheCrash(game);
        game.Wait(0.5f);

        Assert.False(Crate.Tutorial.IsActive || Crate.Arrow.IsActive);
        Assert.All(dishes, dish => Assert.InRange(dish.Position.Y, 2.5f, 5));
        Assert.Equal("Die", Suitor.Entity.Require<Animator>().State);
        // Half a second has passed since the crash was seen, so 3.3 to 3.6 more put the win 3.8 to
        // 4.1 seconds after it.
        Assert.InRange(game.WaitUntil(() => PopupWin.Instance.Outcome == GameEnum.EndGameType.Win), 3.3f, 3.6f);
        Assert.Single(heard, name => name.Contains("glass", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ARingWakesHimAndAReviveSendsBothHome()
    {
        var game = Open();
        // Both places are noted before the chase. Afterwards the player must be back within 0.1 of
        // his, while the monster, who has 12 seconds to return, may be up to 1 away.
        var (start, seat) = (Player.Position, Suitor.Entity.Position);
        var ring = Stage.FindAll<AreaAttack>().MaxBy(zone => Vector3.Distance(zone.Entity.Position, Table))!;

        game.WalkTo(ring.Entity.Position);
        game.WaitUntil(() => Player.IsDeath, atMostSeconds: 10);
        game.ClickWhenReady("Revive");
        game.WatchVideo();
        game.Wait(12);

        Assert.False(Player.IsDeath || Suitor.IsHunting);
        Assert.InRange(Vector3.Distance(Player.Position, start), 0, 0.1f);
        Assert.InRange(Vector3.Distance(Suitor.Entity.Position, seat), 0, 1);
    }

    [Fact]
    public void ACratePushedBackOntoTheDeckReturnsWithItsHints()
    {
        var game = Open();
        var home = Crate.Entity.Position;
        // A flat direction of length 1 from the crate's home to the table. Two units along it put
        // the player between the two, and a dot product above 3 below means that the crate has
        // gone more than 3 units the other way.
        var along = (Table - home).Flat().Normalized();
        // As if he had jumped over it.
        Player.Rigid.Position = (home + along * 2) with
        {
            Y = Evening.DeckHeight,
        };
        game.Hold(Key.D);
        game.WaitUntil(() => Vector3.Dot(home - Crate.Entity.Position, along) > 3);
        game.Release(Key.D);
        Assert.False(Crate.Arrow.IsActive);

        // The key is up by now, so the crate has to come back without being pushed.
        game.WaitUntil(() => Vector3.Distance(Crate.Entity.Position, home) < 0.1f, atMostSeconds: 3);

        Assert.True(Crate.Arrow.IsActive && Crate.Tutorial.IsActive);
        PushUntilTheCrash(game);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    public void ASlantingPushStillHitsTheTable(Key aside)
    {
        var game = Open();
        Player.Rigid.Position = (Crate.Entity.Position + Vector3.UnitX * 1.1f) with { Y = Evening.DeckHeight };

        game.Hold(Key.A);
        game.Wait(0.4f);
        // The first key stays down, so from here on the push goes diagonally.
        game.Hold(aside);

        game.WaitUntil(() => Mission.Instance.CameraWin.IsActive, atMostSeconds: 4);
    }

    private static GameRig Open(int level = 0) => GameRig.InLevel(DateNight.Map.Id, level);

    private static void PushUntilTheCrash(GameRig game)
    {
        var pilot = new Autopilot(game);
        // The condition also does the work: each check steers the pilot once before it looks for
        // the crash.
        game.WaitUntil(
            () =>
            {
                pilot.Steer();
                return Mission.Instance.CameraWin.IsActive;
            },
            atMostSeconds: 30
        );
    }
}
