/*
 * Tries out the adults of the Hollo mode, how they flee, settle, fall and get up, and the toys
 * that the player holds, swings and throws. Levels are opened by Started from HideAndSeekTests. An
 * adult's alertRange steers him: 100 scares him wherever the player is, and 0 keeps him in place.
 * Others are warped to where a test needs them, and the outcome is read from CurrentState, the
 * puppet and the task counter.
 */
using Mavo.Content.Characters;
using static Mavo.Tests.Game.HideAndSeekTests;
using State = Mavo.Game.Play.PellamAI.State;

namespace Mavo.Tests.Game;

/// <summary>The hiding adults, and the toys that they are hit with.</summary>
public sealed class HiderTests
{
    /// <summary>
    /// This is his position, not the controller, and is taken afresh at each use.
    /// </summary>
    private static Vector3 Player => P_Controller.Instance.Position;

    private static P_ItemBase? Held => P_ItemManager.Instance.CurrentItem;

    /// <summary>
    /// The charge runs on without a break and hits; stopping for 0.8 s gives the adult enough of a
    /// lead to get away.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.8f, false)]
    public void AFasterAdultIsCaughtByAChargeAndEscapesADawdler(float hesitation, bool isCaught)
    {
        var game = Started(level: 4);
        var adult = Stage.Find<PellamAI>()!;
        adult.agent!.Warp(Player + new Vector3(-1, 0, 9));
        game.Hold(Key.W);
        game.WaitUntil(() => adult.CurrentState == State.Run);
        // He starts to run when the player is just under 6 units away, having been set about 9
        // off.
        Assert.InRange(Vector3.Distance(adult.Entity.Position, Player), 5.7f, 6);

        if (hesitation > 0)
            game.Release(Key.W);
        // On the charging row this waits for nothing and the key is still down.
        game.Wait(hesitation);
        game.Hold(Key.W);
        game.Wait(0.45f);
        game.Press(Key.E);
        game.Wait(0.5f);

        Assert.Equal(isCaught, adult.CurrentState == State.Dead);
        // A fallen adult does not flee, so only the one who escaped is followed to his hiding
        // place.
        if (isCaught)
            return;
        game.Release(Key.W);
        game.WaitUntil(() => adult.CurrentState == State.Hide, 20);
        Assert.Contains(
            Mode_Hollo.Instance.HideList,
            spot => Vector3.Distance(spot.Position, adult.Entity.Position) < 3
        );
    }

    /// <summary>
    /// All are scared at once, so they head for places that others may hold or also want. Five
    /// rounds repeat this from wherever they settled last.
    /// </summary>
    [Fact]
    public void AdultsWhoFleeToTakenPlacesStillSettle()
    {
        var game = Started(level: 4);
        var adults = Stage.FindAll<PellamAI>();
        for (var scare = 0; scare < 5; scare++)
        {
            adults.ForEach(adult => adult.alertRange = 100);
            game.Step(5);
            // With the range back at 0 they are no longer startled and must come to rest within 15
            // s.
            adults.ForEach(adult => adult.alertRange = 0);
            game.WaitUntil(() => adults.TrueForAll(adult => adult.CurrentState == State.Hide), 15);
        }
    }

    [Fact]
    public void WithNoPlaceFarEnoughAnAdultFleesToAFarPoint()
    {
        var game = Started();
        var adult = Stage.Find<PellamAI>()!;
        var start = adult.Entity.Position;
        // With the hiding places moved to where he stands, none is far enough away to flee to.
        Mode_Hollo.Instance.HideList.ForEach(spot => spot.Position = start);

        adult.alertRange = 100;
        // He must have left first, since he begins in the Hide state and the later wait for it
        // would otherwise end at once.
        game.WaitUntil(() => Vector3.Distance(adult.Entity.Position, start) > 1);
        adult.alertRange = 0;
        game.WaitUntil(() => adult.CurrentState == State.Hide, 20);

        Assert.InRange(Vector3.Distance(adult.Entity.Position, start), 9, 20);
    }

    [Fact]
    public void AHitCountsOnceAndNotAgainWhenHeHasGotUp()
    {
        var game = Started();
        var adult = game.Bonk();
        var hitAt = Clock.Time;
        // The ragdoll may have flown some way, so the player goes to where it lies and strikes it
        // there.
        game.WalkTo(adult.puppet!.RestingPlace.Flat(), within: 2);
        game.Press(Key.E);
        game.WaitUntil(() => adult.CurrentState != State.Dead);
        Assert.Equal(1, Hollo.UI_Task.Instance.TotalTask);
        // He gets up where his body came to rest, not where he was hit; height is left out of the
        // distance.
        Assert.InRange((adult.Entity.Position - adult.puppet.RestingPlace).Flat().Length(), 0, 2);

        game.Bonk(adult);
        Assert.Equal((1, "1/5"), (Hollo.UI_Task.Instance.TotalTask, Hollo.UI_Task.Instance.TxtTask.Text));
        game.WaitUntil(() => !adult.Exists());
        // The five seconds run from the first hit, and the second does not start them again.
        Assert.InRange(Clock.Time - hitAt, 4.9f, 5.1f);
    }

    /// <summary>
    /// The bounds of the house and the hold of the joints are checked in all three modes, the
    /// height and the coming to rest only for OppositePlayer.
    /// </summary>
    [Theory]
    [InlineData(1, PellamAI.LaunchMode.OppositePlayer)]
    [InlineData(2, PellamAI.LaunchMode.OppositePlayer)]
    [InlineData(3, PellamAI.LaunchMode.Random)]
    [InlineData(4, PellamAI.LaunchMode.Explosion)]
    public void RagdollsFlyInOnePieceAndLieOnTheFloorOfTheHouse(int seed, PellamAI.LaunchMode mode)
    {
        var game = Started(level: 4, seed);
        var adults = Stage.FindAll<PellamAI>();
        // One peak for each adult, at the same index as in the list.
        var highest = new float[adults.Count];
        foreach (var adult in adults)
        {
            adult.launchMode = mode;
            adult.Dead();
        }
        for (var frame = 0; frame < 2.8f / GameRig.FrameSeconds; frame++)
        {
            game.Step();
            foreach (var (index, adult) in adults.Index())
            {
                var hips = adult.puppet!.RestingPlace;
                highest[index] = MathF.Max(highest[index], hips.Y);
                Assert.True(MathF.Abs(hips.X) < 23 && MathF.Abs(hips.Z) < 18, $"{adult.Entity.Name} left the house");
                foreach (var muscle in adult.puppet.Muscles)
                {
                    // The floor lies at 0, and a body may sink into it by no more than 0.15.
                    Assert.InRange(muscle.Body.CenterOfMass.Y, -0.15f, 7);
                    // A limb further than 1.7 from the hips would mean that the body has been torn
                    // apart.
                    Assert.InRange(Vector3.Distance(muscle.Body.Position, hips), 0, 1.7f);
                }
            }
        }

        // The other launches may go anywhere, also straight up.
        if (mode != PellamAI.LaunchMode.OppositePlayer)
            return;
        Assert.All(highest, height => Assert.InRange(height, 1.2f, 4));
        // After 2.8 s the hips may still drift a little, but no longer fly.
        Assert.All(adults, adult => Assert.InRange(adult.puppet!.Muscles[0].Body.Velocity.Length(), 0, 1.5f));
    }

    /// <summary>
    /// Null stands for empty hands. A prop is held but not swung: it gives the punch clip, yet
    /// still the flash.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(GameEnum.ItemType.Prop)]
    [InlineData(GameEnum.ItemType.Weapon)]
    public void OnlyAWeaponIsSwungAndOnlyAHeldThingFlashes(GameEnum.ItemType? type)
    {
        var game = Started();
        // The same toy is used with its type overwritten, so the rows differ in nothing else.
        if (type is not null)
            game.TakeToy().Type = type.Value;
        var adult = Stage.Find<PellamAI>()!;
        adult.alertRange = 0;
        adult.agent!.Warp(P_AttachController.Instance.AttackMelee.AttackPoint.Position.Flat());
        var clip = type == GameEnum.ItemType.Weapon ? ActionClips.Sword : ActionClips.Punch;

        game.Press(Key.E);

        // The hands are busy for the length of the clip, at most 0.07 s less, and this tells which
        // clip was played.
        Assert.InRange(game.WaitUntil(() => !P_ItemManager.Instance.IsHandAction), clip.Seconds - 0.07f, clip.Seconds);
        Assert.Equal(State.Dead, adult.CurrentState);
        Assert.Equal(type is not null, Stage.FindNamed(nameof(Effects.HitFlash)) is not null);
    }

    [Fact]
    public void AToyIsHeldAloneThrownAndTakenAgain()
    {
        var game = Started();
        Assert.False(game.CanClick("ButtonThrow"));
        var toy = game.TakeToy();
        // Walking over a second toy must neither swap the first nor attach the second, which stays
        // without a parent.
        var other = Stage.FindAll<P_ItemBase>().First(item => item != toy);
        game.WalkTo(other.Entity.Position);
        Assert.Same(toy, Held);
        Assert.Null(other.Entity.Parent);

        game.WalkTo(new(1, 0, -12));
        // The short walk north turns him to face positive Z, the direction in which the throw is
        // measured.
        game.WalkTo(new(1, 0, -11));
        game.Click("ButtonThrow");
        // Pressed straight after the throw, this must not start an attack as well; the log shows
        // whether one became active.
        game.Press(Key.E);
        game.Wait(3);
        Assert.DoesNotContain(game.Logged, entry => entry.Line.Contains("Attack Active"));
        Assert.Null(Held);
        Assert.False(game.CanClick("ButtonThrow"));
        Assert.InRange(toy.Entity.Position.Z - Player.Z, 3, 10);

        game.WalkInto(toy.Entity, until: () => Held is not null);
        Assert.Same(toy, Held);
    }

    [Fact]
    public void AToyThrownAtAWallStaysInTheHouse()
    {
        var game = Started();
        var toy = game.TakeToy();
        // Three seconds of running south bring him up against the wall, so the toy is thrown right
        // at it.
        game.Hold(Key.S);
        game.Wait(3);
        game.Press(Key.Q);
        game.Wait(1);
        game.Release(Key.S);
        game.WalkTo(new(1, 0, -12));

        // Picking it up again on foot proves that it did not pass through the wall.
        game.WalkInto(toy.Entity, until: () => Held is not null);
        Assert.Same(toy, Held);
    }
}
