/*
 * Checks how MavoSave.Init turns whatever is stored under the record's key into a usable profile.
 * The tests write text or a number to Preferences, call Init, and look at the profile, the
 * rewritten record and the copy kept under the unreadable key. A restart of the rig stands between
 * two runs where a test asks what outlives one. Values and UseEveryRule are also used by the other
 * save tests: the first lists the places to damage, the second exercises the models and fails if a
 * bad value got through.
 */
using System.Text.Json.Nodes;

namespace Mavo.Tests.Game;

public sealed class MavoSaveTests
{
    private const string Record = "mavoConfig";
    private const string Kept = "mavoConfig_unreadable";

    /// <summary>
    /// Compared as exact text, so the order of members and of the map ids 0, 4, 8, 1 counts, and a
    /// new saved member has to be added here too.
    /// </summary>
    private const string NewPlayer =
        """{"GameData":{"Gold":0,"Diamond":0,"PlayerName":null,"MapOwners":[{"Id":0,"Win":0,"Lose":0},"""
        + """{"Id":4,"Win":0,"Lose":0},{"Id":8,"Win":0,"Lose":0},{"Id":1,"Win":0,"Lose":0}]},"SkinData":"""
        + """{"EquipId":0,"Owners":[{"Id":0,"NumberWatchAds":0,"IsClaim":true}]},"BoxData":"""
        + """{"EquipId":0,"Owners":[{"Id":0,"NumberWatchAds":0,"IsClaim":true}]},"WheelData":"""
        + """{"IsCanSpin":true,"NumberWheel":0,"WheelRewardOwners":[]},"DailyRewardData":"""
        + """{"DayIndex":0,"Owners":[]},"LevelData":{"Owners":[]},"EventData":{"Owners":[]},"SpecialEventData":"""
        + """{"NumberWatchAds":0,"Owners":[]},"ModeData":{"Modes":[]},"IsFirst":true,"IsSecond":true}""";

    private readonly GameRig _game = new();

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"GameData":{},"SkinData":{"Owners":null},"ModeData":null}""")]
    public void ANewPlayerGetsHisGrantsOnce(string stored)
    {
        Preferences.SetString(Record, stored);
        MavoSave.Init();
        Assert.Equal(NewPlayer, Preferences.GetString(Record));
        Assert.Equal((1, 1), (Preferences.GetInt("music"), Preferences.GetInt("sound")));
        // Missing or null sections are filled in without a copy being set aside, unlike text that
        // cannot be read.
        Assert.False(Preferences.Has(Kept));

        // Both choices differ from what a new player is granted, so a second round of grants would
        // show up below.
        Preferences.SetInt("music", 0);
        WheelModels.CanSpin(false);
        _game.Restart();
        MavoSave.Init();
        Assert.Equal((0, false), (Preferences.GetInt("music"), WheelModels.GetData.IsCanSpin));
    }

    [Theory]
    [InlineData("\"yes\"")]
    [InlineData("null")]
    [InlineData("false")]
    public void APlayerWhoseMarkOfTheFirstRunIsDamagedKeepsHisChoices(string mark)
    {
        MavoSave.Init();
        SkinModels.Buy(3);
        SkinModels.Equip(3);
        Preferences.SetInt("music", 0);
        WheelModels.CanSpin(false);
        var record = JsonNode.Parse(Preferences.GetString(Record))!;
        // With its mark damaged the record could pass for a new player's, and the grants would
        // then turn music and the free spin back on.
        record["IsFirst"] = JsonNode.Parse(mark);
        Preferences.SetString(Record, record.ToJsonString());

        _game.Restart();
        MavoSave.Init();
        Assert.Equal(
            (0, 3, false),
            (Preferences.GetInt("music"), SkinModels.GetData.EquipId, WheelModels.GetData.IsCanSpin)
        );
        Assert.True(MavoSave.MavoConfig.IsFirst);
    }

    [Fact]
    public void ATesterOwnsEverything()
    {
        MavoSave.InitTest();
        Assert.Equal((20, 5), (SkinModels.GetData.EquipId, BoxModels.GetData.EquipId));
        Assert.Equal(Enumerable.Range(0, 10), GameModels.GetData.MapOwners.Select(map => map.Id));
        Assert.Equal((true, false), (MavoSave.MavoConfig.IsFirst, MavoSave.MavoConfig.IsSecond));
    }

    [Fact]
    public void EveryUnreadableRecordIsKeptBeforeItIsReplaced()
    {
        // The second null repeats a text that is already kept, so it takes no new key: three
        // different contents end up under three keys.
        foreach (var text in new[] { "{\"GameData\":", "null", "null" })
        {
            Preferences.SetString(Record, text);
            MavoSave.Init();
            Assert.Equal(NewPlayer, Preferences.GetString(Record));
        }
        // A number under the record's key is kept as its text, 7.
        Preferences.SetInt(Record, 7);
        MavoSave.Init();
        Assert.Equal(
            ["{\"GameData\":", "null", "7"],
            new[] { "", "_2", "_3" }.Select(end => Preferences.GetString(Kept + end))
        );
        Assert.Contains(_game.Logged, entry => entry.Line.Contains(Kept));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("-1")]
    [InlineData("99")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e40")]
    [InlineData("\"text\"")]
    [InlineData("true")]
    [InlineData("{}")]
    [InlineData("[null,{},{}]")]
    public void NoValueAnywhereInTheRecordBreaksARuleOrLosesTheSave(string value)
    {
        MavoSave.Init();
        GameModels.SetName("Precious");
        UseEveryRule();
        var sound = Preferences.GetString(Record);
        // The record is parsed afresh for each place, and the same text gives the same order, so
        // the index reaches each value in turn with the others intact.
        for (var place = 0; place < Values(JsonNode.Parse(sound)).Count(); place++)
        {
            var record = JsonNode.Parse(sound)!;
            Values(record).ElementAt(place).ReplaceWith(JsonNode.Parse(value));
            var damaged = record.ToJsonString();
            // Clears the copy kept for the previous place, which could otherwise supply the name
            // and hide a loss.
            Preferences.DeleteAll();
            Preferences.SetString(Record, damaged);

            MavoSave.Init();
            UseEveryRule();
            var survivors = Preferences.GetString(Record) + Preferences.GetString(Kept);
            // If the damage removed the name itself, neither text may contain it; in the other
            // cases the record or the kept copy must.
            Assert.Equal(damaged.Contains("Precious"), survivors.Contains("Precious"));
        }
    }

    [Fact]
    public void ARepairedRecordPlaysOnAndItsOriginalIsKept()
    {
        const string damaged =
            """{"GameData":{"Gold":-5,"Diamond":3,"MapOwners":[null,{"Id":2},{"Id":2}]},"SkinData":{"EquipId":40},"IsFirst":true}""";
        Preferences.SetString(Record, damaged);
        MavoSave.Init();
        // Gold of -5 is raised to 0 and the unknown skin 40 falls back to 0, while the valid 3
        // diamonds stay.
        Assert.Equal((0, 3, 0), (GameModels.GetData.Gold, GameModels.GetData.Diamond, SkinModels.GetData.EquipId));
        // The null row and the second row for map 2 are dropped. As IsFirst is true, the starting
        // maps are not granted again.
        Assert.Equal(2, Assert.Single(GameModels.GetData.MapOwners).Id);
        Assert.Equal(damaged, Preferences.GetString(Kept));
    }

    [Fact]
    public void FlagsCountOnlyAsOneAndOutliveTheRunUnlikeTheContext()
    {
        // A stored 2 is not read as a set flag, so IsFirstTutorial is false below.
        Preferences.SetInt("first_tutorial", 2);
        MavoSave.SetHandTutorial(3);
        MavoSave.SetPlay();
        MavoSave.SetPlay();
        GameSave.Rate();
        GameContext.MapId = 4;
        _game.Restart();
        Assert.Equal(
            (false, true, false),
            (MavoSave.IsFirstTutorial, MavoSave.IsHandTutorial(3), MavoSave.IsHandTutorial(4))
        );
        Assert.Equal(
            (1, 2, 1),
            (Preferences.GetInt("hand_tutorial_3"), Preferences.GetInt("play_mission"), Preferences.GetInt("rating"))
        );
        Assert.Equal(0, GameContext.MapId);
    }

    /// <summary>
    /// Lists the values below a node depth first, each parent before its children, without the node
    /// itself and without nulls. The walk is lazy, so a caller that replaces several nodes must
    /// copy the list first.
    /// </summary>
    internal static IEnumerable<JsonNode> Values(JsonNode? node)
    {
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Values(child).Prepend(child));
    }

    /// <summary>
    /// Starts with checks on the state as loaded, then calls rules of each model. It changes the
    /// profile, so what a test wants to compare must be read beforehand.
    /// </summary>
    internal static void UseEveryRule()
    {
        Assert.InRange(GameModels.GetData.Gold, 0, int.MaxValue);
        Assert.NotNull(SkinModels.GetConfig(SkinModels.GetData.EquipId));
        Assert.NotNull(BoxModels.GetConfig(BoxModels.GetData.EquipId));
        // The level is used as a list index, so a stored -1 or 99 that was not brought into range
        // would throw here.
        Assert.NotNull(ModeModels.DataHolloList[ModeModels.GetLevel(GameEnum.GameType.Hollo)]);
        GameModels.SetGold(10);
        GameModels.AddWinLose(0, GameEnum.EndGameType.Win);
        LevelModels.PassLevel(0, LevelModels.GetLevelConfig(0).PlayId);
        ModeModels.PassLevel(GameEnum.GameType.Hollo);
        SkinModels.WatchAds(3);
        BoxModels.WatchAds(3);
        DailyRewardModels.NextDay();
        DailyRewardModels.Claim(1);
        Assert.InRange(DailyRewardModels.GetData.DayIndex, 1, 7);
        EventModels.UpdateNumberWatchAds();
        SpecialEventModels.UpdateNumberWatchAds();
        SpecialEventModels.Claim(0);
        WheelModels.AddNumberWheel();
        WheelModels.ClaimWheelReward(0);
        // A stored 2147483647 would turn negative if the spin were simply added with wraparound.
        Assert.True(WheelModels.GetData.NumberWheel > 0);
    }
}
