/*
 * Plays the game through its buttons on a save whose values have been replaced, to show that bad
 * data neither stops play nor vanishes without a copy. Each theory builds a rich record with
 * FullRecord, damages it or the other preference keys, and hands the text to PlayOn. That stores
 * it, restarts the shared GameRig, checks what was loaded, visits the popups and wins on three
 * tiles. Visit and Win both have to end back at the menu, because the next step clicks a menu
 * button.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Mavo.Content;

namespace Mavo.Tests.Game;

/// <summary>A damaged save, played from the splash through every popup of the menu, a map and two modes.</summary>
public sealed class DamagedSaveTests
{
    private const string Record = "mavoConfig";
    private const string Name = "Precious";

    private static readonly string[] OtherKeys =
    [
        "music",
        "sound",
        "vibration",
        "first_tutorial",
        "hand_tutorial_0",
        "hand_tutorial_1",
        "first_play_mission",
        "play_mission",
        "setting_camera_distance",
        "rating",
        "set_name",
        "restart_level_hand",
        "daily_reward_key",
        "daily_free_wheel_key",
        "spin_time_key",
        "open_session",
        "open_session_splash",
        "mavoConfig_unreadable",
    ];

    /// <summary>Each popup's button, and then what is clicked inside it if it is on offer.</summary>
    private static readonly string[][] Popups =
    [
        ["Map2", "Unlock", "TopUp"],
        ["Settings", "Music", "ChangeName"],
        ["Shop", "s_0", "Equip", "s_3", "Watch", "s_1", "Buy"],
        ["Shop", "TabBoxes", "box_0", "Equip", "box_3", "Watch", "box_1", "Buy"],
        ["LuckySpin", "FreeSpin", "VideoSpin", "Milestone0", "Milestone1"],
        ["Daily", "Day1", "Day2", "GetNow"],
        ["Event", "Watch"],
        ["NewYear", "Watch"],
    ];

    private readonly GameRig _game = new();

    [Theory]
    [InlineData("(Gold|Diamond|Win|Lose|EquipId|PlayId|Level|DayIndex|Number\\w+)$", "-1")]
    [InlineData("(Gold|Diamond|Win|Lose|EquipId|PlayId|Level|DayIndex|Number\\w+)$", "2147483647")]
    [InlineData("\\.(Id|MapId|Day)$|RewardOwners\\[", "99")]
    [InlineData("(Owners|Modes|PlayerName)$", "null")]
    [InlineData("Data$", "null")]
    [InlineData("Gold$", "\"plenty\"")]
    public void TheGameIsPlayedOnADamagedRecord(string members, string value)
    {
        var record = FullRecord();
        // Each pattern is tested on a JSON path such as $.GameData.Gold. ToList ends the walk
        // before the first ReplaceWith, which would otherwise change the tree while it is being
        // enumerated.
        foreach (var member in MavoSaveTests.Values(record).Where(at => Regex.IsMatch(at.GetPath(), members)).ToList())
            member.ReplaceWith(JsonNode.Parse(value));
        PlayOn(record.ToJsonString());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData("3155378975999999999")]
    public void TheGameIsPlayedOnDamagedSettingsAndTimers(object value)
    {
        var record = FullRecord();
        Array.ForEach(OtherKeys, key => Store(key, value));
        PlayOn(record.ToJsonString());
    }

    /// <summary>
    /// The type of the value picks the kind of preference, so the string row puts text even under
    /// keys that are read as numbers.
    /// </summary>
    private static void Store(string key, object value)
    {
        if (value is int number)
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, (string)value);
    }

    /// <summary>The record of a seasoned player, with a row in every list.</summary>
    private JsonNode FullRecord()
    {
        _game.SkipTutorial();
        Flags.Set(PopupInputName.AnsweredKey);
        MavoSave.SetFirstPlay();
        GameModels.SetName(Name);
        GameModels.SetGold(3000);
        GameModels.SetDiamond(6);
        MavoSaveTests.UseEveryRule();
        ModeModels.PassLevel(GameEnum.GameType.Brenn);
        return JsonNode.Parse(Preferences.GetString(Record))!;
    }

    private void PlayOn(string record)
    {
        // The text must be stored before the restart, since the new run takes its profile from the
        // preferences.
        Preferences.SetString(Record, record);
        _game.Restart().Open(Catalog.FirstScene);
        var loaded = JsonUtils.ExportDataString(MavoSave.MavoConfig);
        var kept = _game.Saved.Load().Where(pair => pair.Key.StartsWith(Record + "_")).Select(pair => pair.Value);
        // Passes if the damage itself removed the name, as when PlayerName becomes null, if the
        // loaded profile still has it, or if a key beginning with mavoConfig_ holds the exact
        // damaged text.
        Assert.True(!record.Contains(Name) || loaded.Contains(Name) || kept.Contains(record), "The save was lost.");

        AwaitMenu();
        Array.ForEach(Popups, Visit);
        Array.ForEach(["Map0", "Hollo", "Brenn"], Win);

        var saved = JsonUtils.ParserDataFromJsonString<MavoConfig>(Preferences.GetString(Record));
        Assert.False(SaveRepair.Mend(saved));
    }

    private void AwaitMenu()
    {
        _game.WaitUntil(() => Stage.Active.Name == Constants.MenuScene);
        _game.Wait(1);
        CloseEverything();
    }

    /// <summary>
    /// Opens a popup by its first entry and tries the rest in order, so a choice such as s_1 must
    /// stand before the Buy that acts on it.
    /// </summary>
    private void Visit(string[] buttons)
    {
        // The button of an event that is over is gone, and the tile of an unlocked map starts it.
        var isGone = buttons[0] is "Event" or "NewYear" && !_game.CanClick(buttons[0]);
        if (isGone || (buttons[0] == "Map2" && GameModels.IsUnlockMap(2)))
            return;

        _game.Click(buttons[0]);
        _game.Wait(0.6f);
        Array.ForEach(buttons[1..], Try);
        CloseEverything();
    }

    private void Win(string tile)
    {
        _game.Click(tile);
        _game.WaitUntil(() => Stage.FindScene(Constants.GameScene) is not null);
        _game.Wait(0.5f);
        Try("Start");
        _game.Wait(1);
        PopupWin.Instance.Show(GameEnum.EndGameType.Win);
        _game.Wait(3);
        _game.Click("PopupWin/NoThanks");
        _game.CloseAdvert();
        AwaitMenu();
    }

    /// <summary>
    /// Skips a button that is not on offer, sits through an advert if one opens, and calls itself
    /// for Collect until no Collect can be clicked.
    /// </summary>
    private void Try(string button)
    {
        if (!_game.CanClick(button))
            return;

        _game.Click(button);
        if (_game.Advert is not null)
            _game.WatchVideo();
        // The pattern also accepts null, so the wait ends at once when no PopupSpin is open.
        _game.WaitUntil(() => Stage.Find<PopupSpin>() is not { IsSpinning: true });
        _game.Wait(0.6f);
        Try("Collect");
    }

    private void CloseEverything()
    {
        // Clears up to three popups lying on one another; a pass that finds no Close does nothing.
        for (var popup = 0; popup < 3; popup++)
            Try("Close");
        Assert.True(_game.CanClick("Shop"), string.Join(" | ", _game.Texts()));
    }
}
