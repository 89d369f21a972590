/*
 * Checks the rules of the models that sit on the saved profile: balances, maps, levels, skins and
 * boxes, the calendar, events and the wheel. The constructor runs MavoSave.Init, so each case
 * starts from a new player's profile unless it adds rows itself. Most operations go through Saves
 * or SavesNothing, which check not only the result but whether the call wrote the profile to
 * Preferences. Both delete the stored record first, so a test that restarts the rig needs a saving
 * call as its last one before that.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Tests.Game;

public sealed class ModelTests
{
    private readonly GameRig _game = new();

    public ModelTests() => MavoSave.Init();

    [Theory]
    [InlineData(300, -100, 200)]
    [InlineData(300, -500, 0)]
    [InlineData(300, int.MinValue, 0)]
    [InlineData(int.MaxValue - 1, 400, int.MaxValue)]
    public void ABalanceStaysWithinItsEnds(int held, int change, int left)
    {
        // SetGold and SetDiamond add to the balance. From 0, 300 and then -500 gives 0 rather than
        // -200, and 400 on top of int.MaxValue - 1 stops at int.MaxValue rather than wrapping.
        foreach (var amount in new[] { held, change })
        {
            Saves(() => GameModels.SetGold(amount));
            Saves(() => GameModels.SetDiamond(amount));
        }
        Assert.Equal((left, left), (GameModels.GetData.Gold, GameModels.GetData.Diamond));
    }

    [Fact]
    public void ResultsCountOnlyOnUnlockedMaps()
    {
        // Map 4 is among the maps a new player owns, so unlocking it changes nothing, while a win
        // on map 3 is ignored until it is unlocked.
        SavesNothing(() => GameModels.UnlockMap(4));
        SavesNothing(() => GameModels.AddWinLose(3, EndGameType.Win));
        Saves(() => GameModels.UnlockMap(3));
        Saves(() => GameModels.AddWinLose(3, EndGameType.Win));
        Saves(() => GameModels.AddWinLose(3, EndGameType.Win));
        Saves(() => GameModels.AddWinLose(3, EndGameType.Lose));
        Assert.Equivalent(new { Win = 2, Lose = 1 }, GameModels.GetOwner(3));
    }

    [Theory]
    [InlineData(0, LevelType.Loop, BoosterType.Magnet, "5/2/3 6/2/5 7/2/7 8/0/8 10/0/8 10/0/8")]
    [InlineData(1, LevelType.Loop, BoosterType.Speed, "5/2/3 6/2/5 7/2/7 8/2/8 10/0/8 10/0/8")]
    [InlineData(7, LevelType.Loop, BoosterType.None, "5/2/3 6/2/5 7/2/7 8/2/8 10/0/8 10/0/8")]
    [InlineData(9, LevelType.Level, BoosterType.None, "5/0/0 5/0/0 5/0/0 5/0/0 5/0/0 5/0/0")]
    [InlineData(8, LevelType.Action, BoosterType.None, "0/0/0 0/0/0 0/0/0 0/0/0 0/0/0 0/0/0")]
    public void AMapPlaysItsFiveLevelsAndRepeatsTheLast(int map, LevelType type, BoosterType first, string items)
    {
        List<LevelConfig> played = [];
        // Six wins on five levels: the sixth round gets PlayId 4 again, which is why the last two
        // entries of items are equal.
        for (var win = 0; win < 6; win++)
        {
            played.Add(LevelModels.GetLevelConfig(map));
            Saves(() => LevelModels.PassLevel(map, played[^1].PlayId));
        }
        Assert.Equal([0, 1, 2, 3, 4, 4], played.Select(level => level.PlayId));
        Assert.Equal(
            items,
            string.Join(' ', played.Select(level => $"{level.MaxItem}/{level.TotalItemNear}/{level.TotalItemBotFind}"))
        );
        // The map's booster belongs to its first level alone; the later levels have none.
        Assert.All(
            played,
            level =>
                Assert.Equal((type, level.PlayId == 0 ? first : BoosterType.None), (level.LevelType, level.BoosterType))
        );
        // Progress is kept for each map, so map 2 is still at its first level after the wins on
        // another map.
        Assert.Equal(0, LevelModels.GetLevelConfig(2).PlayId);
    }

    [Theory]
    [InlineData(-3, 0, 1)]
    [InlineData(3, 3, 4)]
    [InlineData(4, 4, 4)]
    [InlineData(int.MaxValue, 4, 4)]
    public void TheNearestLevelToTheStoredOneIsPlayed(int stored, int played, int next)
    {
        // The rows are added straight to the lists because passing levels would not lead to values
        // such as -3. Reading clamps them to 0 through 4, and a pass goes on from the clamped
        // level: -3 plays 0 and stores 1.
        LevelModels.GetData.Owners.Add(new() { MapId = 0, PlayId = stored });
        ModeModels.GetData.Modes.Add(new() { GameType = GameType.Brenn, Level = stored });
        Assert.Equal((played, played), (LevelModels.GetLevelConfig(0).PlayId, ModeModels.GetLevel(GameType.Brenn)));
        Saves(() => ModeModels.PassLevel(GameType.Brenn));
        Saves(() => ModeModels.PassLevel(GameType.Hollo));
        Assert.Contains(
            $$"""[{"GameType":"Brenn","Level":{{next}}},{"GameType":"Hollo","Level":1}]""",
            Preferences.GetString("mavoConfig")
        );
    }

    [Fact]
    public void VideosUnlockWithoutEquippingAndBuyingDoesBoth()
    {
        // Skin 2 is unlocked by its second video and skin 16 by its first, while one video leaves
        // skin 3 locked.
        foreach (var id in new[] { 2, 2, 3, 16 })
            Saves(() => SkinModels.WatchAds(id));
        Assert.Equal([0, 2, 16], Enumerable.Range(0, 21).Where(SkinModels.IsBuy));
        Assert.Equal((0, 18), (SkinModels.GetData.EquipId, SkinModels.GetSkinWatchAds()!.Id));

        Saves(() => SkinModels.Buy(3));
        // Buying claims the existing row and keeps its count of 1 video instead of adding a second
        // row.
        Assert.Equivalent(
            new { NumberWatchAds = 1, IsClaim = true },
            SkinModels.GetData.Owners.Single(row => row.Id == 3)
        );
        Assert.Equal((3, 0, false), (SkinModels.GetData.EquipId, BoxModels.GetData.EquipId, BoxModels.IsBuy(3)));
    }

    [Fact]
    public void DrawsGiveEveryUnownedItemAndThenNothing()
    {
        List<int> skins = [],
            boxes = [];
        // The limit of 30 ends the loop if the draw should fail to run out. Each drawn skin is
        // bought at once, so it cannot come up again.
        while (skins.Count < 30 && SkinModels.GetSkinRandom(exceptId: 13) is { } skin)
        {
            skins.Add(skin.Id);
            SkinModels.Buy(skin.Id);
        }
        while (boxes.Count < 30 && BoxModels.GetBoxRandom() is { } box)
        {
            boxes.Add(box.Id);
            BoxModels.Buy(box.Id);
        }
        Assert.Equal(Enumerable.Range(1, 20).Except([13]), skins.Order());
        // A draw that simply walked the list by id would fail here.
        Assert.NotEqual(skins.Order(), skins);
        Assert.Equal([1, 2, 3, 4, 5], boxes.Order());
    }

    [Fact]
    public void CalendarDaysUnlockUpToSevenAndAreClaimedInAnyOrder()
    {
        Assert.False(DailyRewardModels.IsCanClaim(1));
        // The eighth call still saves but unlocks nothing, so day 8 is missing from the claimable
        // days below, as is day 3 once claimed.
        for (var day = 1; day <= 8; day++)
        {
            Saves(DailyRewardModels.NextDay);
            Assert.Equal(day >= 7, DailyRewardModels.IsEndDailyReward());
        }
        Saves(() => DailyRewardModels.Claim(3));
        Assert.Equal([1, 2, 4, 5, 6, 7], Enumerable.Range(1, 8).Where(DailyRewardModels.IsCanClaim));
    }

    [Fact]
    public void TheSecondVideoOfTheEventGrantsItsSkinOnce()
    {
        // There is no row for event 1 yet, so nothing is written. Once a row exists, a claim is
        // saved even when one video is too few to grant the skin.
        SavesNothing(() => EventModels.Claim(1));
        Saves(EventModels.UpdateNumberPlay);
        Saves(EventModels.UpdateNumberWatchAds);
        Saves(() => EventModels.Claim(1));
        Assert.Equal((false, false), (EventModels.IsClaim(1), SkinModels.IsBuy(17)));

        Saves(EventModels.UpdateNumberWatchAds);
        Assert.Equal((true, 17), (SkinModels.IsBuy(17), SkinModels.GetData.EquipId));
        // Another skin is put on so that a repeated grant would show: a third video must neither
        // raise the count above 2 nor equip skin 17 again.
        SkinModels.Equip(0);
        Saves(EventModels.UpdateNumberWatchAds);
        Assert.Equivalent(
            new
            {
                Id = 1,
                NumberPlay = 1,
                NumberWatchAds = 2,
                IsClaim = true,
            },
            Assert.Single(EventModels.GetData.Owners)
        );
        Assert.Equal(0, SkinModels.GetData.EquipId);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void APlayEventIsClaimedOnlyAtItsGoal(int plays, bool claimed)
    {
        EventModels.GetData.Owners.Add(
            new()
            {
                Id = 0,
                NumberPlay = plays,
                NumberWatchAds = 9,
            }
        );
        // The claim writes the profile at 4 plays as well as at 5, but only 5 sets it as claimed;
        // the 9 videos do not count towards this event.
        Saves(() => EventModels.Claim(0));
        Assert.Equal(claimed, EventModels.IsClaim(0));
    }

    [Fact]
    public void TheTrackEndsWhenAllThreeRungsAreClaimed()
    {
        // Four videos reach the first two rungs, at 1 and 4, but not the third at 10.
        for (var video = 0; video < 4; video++)
            Saves(SpecialEventModels.UpdateNumberWatchAds);
        Assert.Equal([0, 1], Enumerable.Range(0, 3).Where(SpecialEventModels.IsCanClaim));
        for (var rung = 0; rung < 3; rung++)
        {
            Assert.False(SpecialEventModels.IsEndClaimReward());
            // Rung 2 is saved as claimed too, though IsCanClaim was false for it above; a repeated
            // claim of any rung writes nothing.
            Saves(() => SpecialEventModels.Claim(rung));
            SavesNothing(() => SpecialEventModels.Claim(rung));
        }
        Assert.True(SpecialEventModels.IsEndClaimReward());
        Assert.Equal([1, 4, 10], SpecialEventModels.GetData.Owners.Select(row => row.NumberWatchAds));
    }

    [Fact]
    public void TheWheelKeepsItsMilestonesButNotItsLayoutAcrossARestart()
    {
        Saves(() => WheelModels.ClaimWheelReward(0));
        SavesNothing(() => WheelModels.ClaimWheelReward(0));
        Saves(WheelModels.AddNumberWheel);
        // The layout lives in memory and GetConfig reads the same entry, so the change is visible
        // at once but gone after the restart, when slot 4 is a Box again.
        WheelModels.DataList[4].Type = ItemType.Diamond;
        Assert.Equal(ItemType.Diamond, WheelModels.GetConfig(4)!.Type);

        _game.Restart();
        MavoSave.Init();
        Assert.Equal(
            (1, true, ItemType.Box),
            (WheelModels.GetData.NumberWheel, WheelModels.IsClaimWheelReward(0), WheelModels.DataList[4].Type)
        );
    }

    private static void Saves(Action operation) =>
        AssertWrites(operation, () => JsonUtils.ExportDataString(MavoSave.MavoConfig));

    private static void SavesNothing(Action operation) => AssertWrites(operation, () => "");

    /// <summary>
    /// With the record deleted beforehand, any text found afterwards was written by the operation.
    /// The expected text is a function because it must be taken from the profile after the
    /// operation has changed it.
    /// </summary>
    private static void AssertWrites(Action operation, Func<string> expected)
    {
        Preferences.Delete("mavoConfig");
        operation();
        Assert.Equal(expected(), Preferences.GetString("mavoConfig"));
    }
}
