/*
 * Covers the player himself: speed and box, death and revive, equipment, footsteps, the things he
 * holds, preset animations and the camera. Most tests run on an Errand, a small level that can be
 * started, fetched from and asked for top speed or sounds heard; those about other modes or
 * equipment build a GameRig themselves. Where timing matters, a test waits just short of or just
 * past the moment in question.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Game;

public sealed class PlayerTests
{
    [Fact]
    public void TheBoxSlowsHimAndBoostsCompoundInAndOutOfIt()
    {
        var errand = new Errand().Started();
        var (player, boxSpeed) = (errand.Player, errand.Player.CardboardSpeed);
        Assert.Equal(Feel.RunSpeed, errand.TopSpeed(), 0.05f);

        errand.Game.Press(Key.F);
        Assert.Equal(boxSpeed, errand.TopSpeed(), 0.05f);
        Assert.False(player.CharacterBody.Body.IsActive);

        player.CharacterBoosterSpeed.ActiveSpeed();
        player.CharacterBoosterSpeed.ActiveSpeed();
        errand.Game.Press(Key.F);
        // Each boost multiplies by 1.5, and 1.5 * 1.5 = 2.25. They were taken inside the box and
        // must count outside it as well.
        Assert.Equal(Feel.RunSpeed * 2.25f, errand.TopSpeed(), 0.05f);
        errand.Game.Press(Key.F);
        Assert.Equal(boxSpeed * 2.25f, errand.TopSpeed(), 0.05f);
    }

    [Fact]
    public void EverySwitchPuffsAndThePuffClearsAfterTheLast()
    {
        var errand = new Errand();
        var puff = errand.Player.CharacterBody.EffectCardboardList[0].Entity;
        errand.Game.Press(Key.F);
        errand.Game.Wait(1);
        errand.Game.Press(Key.F);
        errand.Game.Wait(1);
        // The second puff is 1 s old and the first would be 2 s. As a puff is gone after 1.6 s, a
        // timer left from the first switch would have hidden this one already.
        Assert.True(puff.IsActive);

        errand.Game.Wait(0.6f);
        Assert.False(puff.IsActive);
    }

    [Fact]
    public void TheDeadLoseTheirBoxAndNoKeyMovesThem()
    {
        var errand = new Errand();
        errand.Game.Press(Key.F);

        errand.Player.Death();
        // Death takes the box off by itself; the keys pressed next must not bring it back.
        Assert.False(errand.Player.CharacterBody.IsChangeBody);
        foreach (var key in (Key[])[Key.F, Key.B, Key.Space])
            errand.Game.Press(key);

        Assert.Equal(0, errand.TopSpeed());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeRevivesWithHisItemsUnderAShield(bool keepsCheckpoint)
    {
        var errand = new Errand(add: plan => plan.Saws('z')).Started();
        var player = errand.Player;
        // With the flag set he revives at mark P, and without it close to where he fell.
        player.IsNoCheckPointWhenDie = keepsCheckpoint;
        errand.Fetch(6);
        errand.Game.Hold(Key.D);
        errand.Game.WaitUntil(() => player.IsDeath);
        errand.Game.Release(Key.D);
        errand.Game.WaitUntil(() => errand.Game.CanClick("Revive"));
        var fell = player.Position;

        errand.Game.Click("Revive");
        errand.Game.WatchVideo();
        // This death falls under the shield and must do nothing, as the next assertion shows.
        player.Death();

        Assert.True(player is { IsDeath: false, IsShield: true, CharacterCatchItem.IsHasCatch: true });
        if (keepsCheckpoint)
            Assert.InRange(Vector3.Distance(errand.Mark("P"), player.Position), 0, 0.1f);
        else
            // Close by, but clear of the saws.
            Assert.True(
                Vector3.Distance(fell, player.Position) < 15
                    && Stage.FindAll<Saw>().All(saw => Vector3.Distance(saw.Entity.Position, player.Position) > 6)
            );
        // The wait returns the seconds until the shield drops, which gives its length; the death
        // after it counts again.
        Assert.Equal(player.TimeReborn, errand.Game.WaitUntil(() => !player.IsShield), 0.5f);
        player.Death();
        Assert.True(player.IsDeath);
    }

    [Theory]
    [InlineData(GameEnum.GameType.Hollo, true)]
    [InlineData(GameEnum.GameType.ObbyParkour, false)]
    public void AModeHoldsItsClockAndControlsFromADeathToTheRevive(GameEnum.GameType type, bool hasOffer)
    {
        var game = GameRig.InMode(type);
        if (hasOffer)
            game.Click("Start");
        game.Wait(1.5f);
        var player = P_Controller.Instance;
        // Only the mode with an offer has a timer to read; for the other a constant 0 makes the
        // comparison hold.
        int SecondsLeft() => hasOffer ? Hollo.UI_Timer.Instance.TotalTime : 0;
        var shown = SecondsLeft();

        player.Death();
        game.Wait(3.5f);
        // The clock must show the same after 3.5 s as at the moment of death.
        Assert.Equal((shown, hasOffer, true), (SecondsLeft(), game.CanClick("Revive"), player.IsDeath));
        if (!hasOffer)
            return;
        Assert.False(game.CanClick("Jump"));

        game.Click("Revive");
        game.WatchVideo();
        game.Wait(1.5f);
        Assert.True(SecondsLeft() < shown && game.CanClick("Jump"));
    }

    /// <summary>
    /// A box number that is out of place, such as 6 or -1, falls back to box 0, while 4 is worn as
    /// chosen. Skin 0 means that no skin model is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 4, 4)]
    [InlineData(0, 6, 0)]
    [InlineData(0, -1, 0)]
    public void HeWearsWhatIsEquippedOrElseTheFirstBox(int skin, int box, int wornBox)
    {
        var game = new GameRig().SkipTutorial();
        (SkinModels.GetData.EquipId, BoxModels.GetData.EquipId) = (skin, box);
        // The choice is saved before the level is entered, so that the player is built with it.
        MavoSave.SaveMavoConfig();
        game.EnterLevel().Press(Key.F);
        var player = P_Controller.Instance;

        var worn = player.Entity.Require<P_Skin>().SkinList.Where(model => model.Entity.IsActive);
        Assert.Equal(skin > 0 ? [skin] : [], worn.Select(model => model.Id));
        var boxes = player.CharacterBody.CardBoard.Require<Boxes>().BoxList;
        // Checks both that the right box is showing and that no second one shows with it.
        Assert.Same(boxes[wornBox], Assert.Single(boxes, model => model.IsActiveInScene));
    }

    [Fact]
    public void StepsAreHeardOnlyOnTheMove()
    {
        var errand = new Errand().Started();
        Assert.Equal(0, errand.TimesHeard("sfx_foot_step"));

        errand.Game.Press(Key.Space);
        errand.Game.Wait(1.5f);
        // The jump on the spot accounts for both sounds; after it, standing still adds none.
        Assert.Equal(2, errand.TimesHeard("sfx_foot_step"));
        errand.Fetch(3);
        Assert.InRange(errand.TimesHeard("sfx_foot_step"), 6, 16);
    }

    [Fact]
    public void StepsAtARunAreNotAllTheSameTake()
    {
        var errand = new Errand().Started();
        var takes = new List<AudioClip>();
        Speakers.Started += clip => takes.Add(clip);
        errand.Fetch(3);

        var steps = takes.FindAll(clip => clip.Name == "sfx_foot_step");
        Assert.True(steps.Count >= 6);
        Assert.InRange(steps.Distinct().Count(), 3, 5);
        // Pairs each step with the one after it, so takes A A B C give the pairs AA, AB, BC and
        // one repeat. Some repeats are allowed, but fewer than half the number of steps.
        Assert.True(steps.Zip(steps.Skip(1)).Count(pair => pair.First == pair.Second) < steps.Count / 2);
    }

    [Fact]
    public void HeHoldsOneThingStrikesWithItAndThrowsItClear()
    {
        var errand = new Errand();
        var (game, hands, melee) = (errand.Game, P_ItemManager.Instance, P_AttachController.Instance.AttackMelee);
        errand.Started().Items.ForEach(item => item.Complete());
        var (first, second) = (Bat(errand.Mark("n")), Bat(errand.Mark("i")));
        game.WalkTo(second.Entity.Position, within: 0.9f);
        // He has come within reach of the second bat and still holds the first, because full hands
        // pick up nothing.
        Assert.Same(first, hands.CurrentItem);

        melee.Attack();
        // Asked for in the middle of a strike, the throw is dropped and not kept for later: the
        // first bat is still in hand when the action ends.
        hands.Throw();
        game.WaitUntil(() => melee.AttackPoint.IsActive, atMostSeconds: 1);
        game.WaitUntil(() => !hands.IsHandAction, atMostSeconds: 1);
        Assert.False(melee.AttackPoint.IsActive);
        Assert.Same(first, hands.CurrentItem);

        hands.Throw();
        game.Wait(2);
        Assert.False(hands.IsHandAction);
        // His hands may have taken the second bat by now, so the test asks only that the first is
        // gone.
        Assert.NotSame(first, hands.CurrentItem);
        // Measured along X, the bat must land at least 3 units ahead, too far to be picked up
        // again at once.
        Assert.InRange(first.Entity.Position.X - errand.Player.Position.X, 3, 20);
    }

    [Fact]
    public void EachPresetStartsItsFigureInTheChosenState()
    {
        (Component Preset, string State)[] cases =
        [
            (new InitAnimation { Type = AnimationType.Smile }, "Smile"),
            (new StartBabyAnimation { Type = AnimationType.Dance3 }, "Dance3"),
            (new M_BabyAnimation { Type = BabyAnimationType.DownClap }, "DownClap"),
            (new M_Grimae { Type = GrimaceAnimationType.Run }, "Run"),
            (new P_AnimationShow { Type = GameEnum.AnimationShowType.Cry, IsStart = true }, "Cry"),
            (new P_AnimationShow { Type = GameEnum.AnimationShowType.Cry }, ToddlerAnimations.Grounded),
        ];
        // The last two cases differ only in IsStart: without it the preset leaves the figure in
        // its usual grounded state.
        var game = new GameRig().Open(() => new Entity("Void"));
        var figures = cases.Select(row => Stage.Spawn(Toddler.Create().With(row.Preset))).ToList();

        game.Step(2);

        Assert.Equal(cases.Select(row => row.State), figures.Select(figure => figure.Require<Animator>().State));
    }

    [Fact]
    public void TheCameraOutlastsAHiddenPlayer()
    {
        var errand = new Errand();

        errand.Player.SetActive(false);
        errand.Game.Wait(1);

        // The camera must not be switched off along with the player, or nothing would be left to
        // draw the scene.
        Assert.Same(errand.Player.CameraPlayer, Camera.Main?.Entity);
    }

    /// <summary>
    /// The item's Rigid, Box and Effect must belong to the same entity, so they are made on the bat
    /// before the item joins it and the whole is spawned.
    /// </summary>
    private static P_ItemBase Bat(Vector3 position)
    {
        var bat = new Entity("Bat") { Tag = Tags.Item }.At(position + Vector3.UnitY * 0.2f);
        var item = new P_ItemBase
        {
            Type = GameEnum.ItemType.Weapon,
            ThrowForce = 10,
            Rigid = bat.Add(new Body()),
            Box = bat.Add(new BoxCollider { Size = new(0.3f) }),
            Effect = bat.AddChild("Effect"),
        };
        Stage.Spawn(bat.With(item));
        return item;
    }
}
