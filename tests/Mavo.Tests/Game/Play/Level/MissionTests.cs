/*
 * Tests how a mission runs between its start and its end: the door, picking up and delivering
 * items, the guiding arrow, rivals, monsters and traps. Most tests build an Errand, a bare hall
 * with its items in a row, and add a door, monster, saw or trigger to its plan. Started waits
 * until play has begun, Fetch walks along the row and Deliver goes to the table; the tests then
 * read the state of items, table and characters. Items are ordered from the door eastward, so an
 * index is also a place in the row.
 */
namespace Mavo.Tests.Game;

public sealed class MissionTests
{
    [Theory]
    [InlineData(GameEnum.DoorType.Slide, 1)]
    [InlineData(GameEnum.DoorType.Hidden, 0)]
    public void TheDoorHoldsEveryoneUntilPlayStarts(GameEnum.DoorType type, int sounds)
    {
        var errand = new Errand(hasRival: true, add: plan => plan.Door(type));
        var door = Door.Instance.Entity.Position.X;

        errand.Game.Hold(Key.W);
        // The timer panel marks the start of play. Until then he runs and jumps against the door,
        // and neither he nor the rival may get past it.
        while (!UI_TimerGame.Instance.Panel.IsActive)
        {
            Assert.True(errand.Player.Position.X < door && errand.Rival.Entity.Position.X < door);
            errand.Game.Press(Key.Space);
        }

        // W is still held from before the start, so the open door lets him through without another
        // key.
        errand.Game.WaitUntil(() => errand.Player.Position.X > door + 1, atMostSeconds: 2);
        errand.Game.WaitUntil(() => errand.Rival.Entity.Position.X > door + 1);
        Assert.Equal(sounds, errand.TimesHeard("sfx_door_open"));
    }

    [Fact]
    public void AFirstLevelHasFiveItemsAndTwoOfThemNearTheStart()
    {
        // The real first level is entered here, as the hall of an Errand has no items moved near
        // the start.
        GameRig.InLevel(map: 0);
        var items = Stage.FindAll<ItemBase>();
        var near = Mission.Instance.PointSpawnList.FindAll(point => point.Tag == Tags.PointTutorial);

        Assert.Equal(5, items.Count);
        // Pairs each tagged point with the item of the same index, so the items near the start
        // must be the first in the list.
        Assert.All(
            near,
            (point, i) => Assert.InRange(Vector3.Distance(point.Position, items[i].Entity.Position), 0, 1)
        );
    }

    [Fact]
    public void WhatIsCarriedGoesOnTheTableInOrderAndStaysThere()
    {
        var errand = new Errand().Started();
        errand.AssertArrowPointsAt(errand.Items[0].Entity);

        errand.Fetch(3);
        // Gives the arrow time to turn to the next item.
        errand.Game.Wait(0.6f);
        errand.AssertArrowPointsAt(errand.Items[3].Entity);
        errand.Deliver();
        errand.Game.Press(Key.Space);
        // Walking right up to the table afterwards must not make him take the items back.
        errand.Game.WalkTo(errand.Table.Entity.Position);

        Assert.Equal(errand.Table.BlockPointList[..3], errand.Items[..3].Select(item => item.Entity.Parent));
        Assert.False(errand.Player.CharacterCatchItem.IsHasCatch);
        Assert.True(errand.Game.Sees("3/10"));
        // Each pickup has its sound, but the pile of three is put down with a single one.
        Assert.Equal((3, 1), (errand.TimesHeard("sfx_claim_item"), errand.TimesHeard("sfx_put_item")));
    }

    [Fact]
    public void AFullPileLeavesTheNextItemWhereItLies()
    {
        var errand = new Errand().Started();
        var slots = errand.Player.CharacterCatchItem.PointList;
        // Leaves room for two items, so that the third is met with a full pile.
        slots.RemoveRange(2, slots.Count - 2);

        errand.Fetch(3);

        Assert.Equal([false, false, true], errand.Items[..3].Select(item => item.IsFree));
        Assert.Equal(2, errand.TimesHeard("sfx_claim_item"));
    }

    [Fact]
    public void TheLastItemTurnsTheArrowToTheTableWhereTheLevelIsWon()
    {
        // The monster is there only to show that winning removes it.
        var errand = new Errand(add: plan => plan.Monster('m', () => new Entity("Monster").With(new Monster_Base())));
        errand.Started().Fetch(10);
        errand.AssertArrowPointsAt(errand.Table.Entity);

        errand.Deliver();

        // The camera hangs at the winning place as soon as the last item is down; by the time the
        // result comes, about two seconds later, it is the player's again.
        Assert.True(Camera.Main!.Entity.IsWithin(Mission.Instance.CameraWin));
        Assert.Null(Stage.Find<Monster_Base>());
        Assert.InRange(errand.Game.WaitUntil(() => PopupWin.Instance.Outcome == GameEnum.EndGameType.Win), 1.8f, 2.05f);
        Assert.Same(errand.Player.CameraPlayer, Camera.Main.Entity);
    }

    [Fact]
    public void ARivalsDeliveryDoesNotKeepTheArrowFromTheTable()
    {
        var errand = new Errand(hasRival: true).Started();
        errand.Fetch(3);
        // An IndexItem above zero means the rival has delivered, as the player still carries his
        // three.
        errand.Game.WaitUntil(() => errand.Table.IndexItem > 0, atMostSeconds: 30);

        errand.Fetch(10);

        // With every item carried or delivered nothing is left to fetch, so the arrow has to show
        // the table.
        Assert.DoesNotContain(errand.Items, item => item.IsFree);
        errand.AssertArrowPointsAt(errand.Table.Entity);
    }

    [Fact]
    public void TheMagnetFetchesWhatIsInReachAndNoMore()
    {
        var errand = new Errand().Started();
        errand.Fetch(1);

        errand.Player.CharacterBoosterMagnet.ActiveMagnet();
        errand.Game.Wait(1);

        // From the first item the magnet reaches the first four. The fifth is left out of both
        // checks, and those from the sixth on must stay.
        Assert.All(errand.Items[..4], item => Assert.True(item.IsCatch));
        Assert.All(errand.Items[5..], item => Assert.True(item.IsFree));
    }

    [Fact]
    public void ARivalMillsAboutThenGoesForAnotherItemWhenItsOwnIsTaken()
    {
        var errand = new Errand(hasRival: true);
        var agent = errand.Rival.Entity.Require<NavigationAgent>();
        // The rival gets its first path while everyone still waits for the start.
        Assert.InRange(errand.Game.WaitUntil(() => agent.HasPath), 1.7f, 4.1f);
        Assert.False(UI_TimerGame.Instance.Panel.IsActive);
        errand.Started();
        // Without speed it cannot reach its item first, so the destination changes only because
        // the item is taken.
        errand.Rival.SetSpeed(0);
        var first = Sought();

        errand.Player.CharacterCatchItem.Catch(first);
        errand.Game.Wait(0.55f);

        Assert.True(Sought().IsFree);
        // Finds the free item within half a metre of the rival's destination. Single throws if
        // there is none, so a rival still bound for the taken item fails the test.
        ItemBase Sought() =>
            errand.Items.Single(item => (item.Entity.Position - agent.Destination).Length() < 0.5f && item.IsFree);
    }

    [Fact]
    public void RivalsAndMonstersAreHeldFromTheOfferUntilTheRevive()
    {
        var monster = new Monster_Base();
        var errand = new Errand(
            hasRival: true,
            add: plan => plan.Monster('m', () => new Entity("Monster").With(monster))
        ).Started();

        errand.Player.Death();
        // Just short of the two seconds after which the offer comes: rival and monster still move
        // and both players are counted.
        errand.Game.Wait(1.9f);
        Assert.Equal((false, false, 2), State());
        errand.Game.WaitUntil(() => errand.Game.CanClick("Revive"));
        // The offer stops them and takes him off the count; the watched video undoes both.
        Assert.Equal((true, true, 1), State());
        errand.Game.Click("Revive");
        errand.Game.WatchVideo();
        Assert.Equal((false, false, 2), State());

        (bool, bool, int) State() => (errand.Rival.IsStop, monster.IsStop, UI_PlayerCount.Instance.CurrentPlayer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MonstersStartOnTheirOwnPointsUnlessShuffled(bool isShuffled)
    {
        _ = new Errand(add: plan =>
            (isShuffled ? plan.ShuffleMonsters() : plan).Monster(
                'i',
                () => new Entity("Monster").With(new Monster_Base())
            )
        );
        var points = Mission.Instance.PointSpawnEnemyList.ConvertAll(point => point.Position);
        var starts = Stage.FindAll<Monster_Base>().ConvertAll(monster => monster.Entity.Position);

        Assert.All(starts, start => Assert.Contains(start, points));
        // The starts are the same points in either case; only a shuffle may change their order.
        Assert.Equal(isShuffled, !starts.SequenceEqual(points));
    }

    [Fact]
    public void ARivalDeliversItsShareAndThenSeeksNoMore()
    {
        var errand = new Errand(hasRival: true).Started();

        errand.Game.WaitUntil(() => errand.Table.IndexItem >= 8, atMostSeconds: 150);

        // Two of the ten items are left, but the rivals' share of eight is used up, so none is
        // offered for seeking.
        Assert.Null(Mission.Instance.FindItemRandom());
        // The sound of putting down is not played for a rival.
        Assert.Equal(0, errand.TimesHeard("sfx_put_item"));
    }

    [Fact]
    public void WhatIsDroppedIsSoughtAgain()
    {
        var errand = new Errand().Started();
        errand.Fetch(8);
        // The player's eight use up the share just as a rival's would, and dropping them makes
        // items available again.
        Assert.Null(Mission.Instance.FindItemRandom());

        errand.Player.CharacterCatchItem.Release();

        Assert.True(Mission.Instance.FindItemRandom() is { IsFree: true });
    }

    [Fact]
    public void ACaughtRivalDropsItsItemsForThePlayerAndIsGone()
    {
        var errand = new Errand(hasRival: true).Started();
        var rival = errand.Rival;
        errand.Game.WaitUntil(() => rival.BotCatch.IsHasCatch);
        var carried = errand.Items.Find(item => item.IsCatch)!;

        rival.Death();
        // The second death must change nothing: the count goes from two to one and no lower.
        rival.Death();

        Assert.Equal(1, UI_PlayerCount.Instance.CurrentPlayer);
        // The rival's body goes after about 2.7 seconds, and the dropped item has to outlast it.
        Assert.InRange(errand.Game.WaitUntil(() => !rival.Exists()), 2.6f, 2.75f);
        Assert.True(carried.IsFree);
        Assert.InRange(carried.Entity.Position.Y, -0.05f, 0.7f);
        errand.Game.WalkTo(errand.Mark("n"));
        errand.Game.WalkTo(carried.Entity.Position);
        Assert.True(carried.Entity.IsWithin(errand.Player.Entity));
    }

    [Fact]
    public void WhatARivalDropsBesideAMagnetIsPickedUp()
    {
        var errand = new Errand(hasRival: true).Started();
        var rival = errand.Rival;
        errand.Game.WaitUntil(() => rival.BotCatch.IsHasCatch);
        var carried = errand.Items.Find(item => item.IsCatch)!;
        // Stopped, so that it keeps its item instead of delivering it while he walks up.
        rival.Stopped();
        errand.Game.WalkTo(rival.Entity.Position);
        errand.Player.CharacterBoosterMagnet.ActiveMagnet();
        errand.Game.Wait(0.5f);
        // The magnet does not pull away what a rival carries; only the drop lets the item come to
        // him.
        Assert.True(carried.Entity.IsWithin(rival.Entity));

        rival.Death();

        errand.Game.WaitUntil(() => carried.Entity.IsWithin(errand.Player.Entity), atMostSeconds: 2);
    }

    [Fact]
    public void WhatIsPickedUpAtTheTableIsDeliveredAtOnce()
    {
        var errand = new Errand().Started();
        errand.Fetch(1);
        errand.Deliver();

        // Draws the last item to him while he stands at the table, so he never enters its zone
        // with it.
        errand.Items[^1].Entity.Require<MagnetComponent>().IsMagnet = true;

        errand.Game.WaitUntil(() => errand.Items[^1].IsComplete, atMostSeconds: 4);
    }

    [Fact]
    public void AnEmptyHandedRivalHidesNowAndThen()
    {
        var errand = new Errand(hasRival: true);
        // With all items complete the rival has nothing to seek, which is when it may hide.
        errand.Items.ForEach(item => item.Complete());
        var body = errand.Rival.Entity.Require<BotBody>();

        // The limit is long because it does not hide at once or at a fixed time.
        errand.Game.WaitUntil(() => body.IsChangeBody, atMostSeconds: 200);

        Assert.True(body.CardBoard.IsActiveInScene && !body.HideBodyList[0].IsActive);
        Assert.InRange(errand.Game.WaitUntil(() => !body.IsChangeBody), 3, 6.05f);
    }

    [Theory]
    [InlineData(typeof(PellamAttackTrigger), "Attack ClearAttack")]
    [InlineData(typeof(MonsterAttackTrigger), "Attack")]
    [InlineData(typeof(AreaAttack), "AttackNow")]
    public void WalkingThroughATriggerCallsTheMonsters(Type trigger, string calls)
    {
        var monster = new Listener();
        // The trigger is created from its type, so it needs a constructor without parameters.
        var errand = new Errand(add: plan =>
            plan.Monster('m', () => new Entity("Monster").With(monster))
                .Trigger('z', (Component)Activator.CreateInstance(trigger)!)
        );

        errand.Started().Fetch(6);
        // Walks into the trigger and out again: for PellamAttackTrigger the pass gives Attack and
        // then ClearAttack, for the other two a single call.
        errand.Game.WalkTo(errand.Mark("z"));
        errand.Game.WalkTo(errand.Mark("n"));

        Assert.Equal(calls, string.Join(' ', monster.Calls));
    }

    [Fact]
    public void ASlidingSawComesToWhoeverStandsOnItsSlot()
    {
        var errand = new Errand(add: plan => plan.Saw('m', '3', speed: 0.15f)).Started();
        errand.Fetch(9);
        errand.Game.WalkTo(errand.Mark("3"));
        // He arrives alive, so it is the slow saw that comes to him, within 40 seconds.
        Assert.False(errand.Player.IsDeath);

        errand.Game.WaitUntil(() => errand.Player.IsDeath, atMostSeconds: 40);
    }

    [Fact]
    public void ALevelWithoutATableCanBePlayed()
    {
        // The Valentine map's level has no items, so the plan gets a goal in place of a table, and
        // the winning camera stands at that goal.
        var errand = new Errand(level: 0, map: Constants.MapValentineId, add: plan => plan.Goal('3'));

        errand.Game.Wait(1);

        Assert.Empty(errand.Items);
        Assert.False(errand.Player.CharacterNavigateItem.Arrow.IsActiveInScene);
        Assert.Equal(errand.Mark("3"), Mission.Instance.CameraWin.Position);
    }

    /// <summary>
    /// Writes down the calls in their order instead of acting on them, so a test can compare them
    /// as one string.
    /// </summary>
    private sealed class Listener : Monster_Base
    {
        public List<string> Calls { get; } = [];

        public override void Attack() => Calls.Add(nameof(Attack));

        public override void ClearAttack() => Calls.Add(nameof(ClearAttack));

        public override void AttackNow() => Calls.Add(nameof(AttackNow));
    }
}
