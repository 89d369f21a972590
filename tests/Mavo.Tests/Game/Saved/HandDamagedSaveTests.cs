/*
 * Damages one place in a save file on disk and checks that the next run loses at most the part
 * that was hit. Each case plays a first run with Season, edits the closed file through Damage,
 * deletes the previous copy, and plays a second run to the menu. Play returns the same list of
 * profile parts for both runs, so they can be compared by position. The test also checks that the
 * damaged text was set aside, as a preference when the record was hit and as a whole file
 * otherwise. Both runs share one temporary folder, so their order matters.
 */
using System.Text.Json.Nodes;
using Mavo.Content;

namespace Mavo.Tests.Game;

/// <summary>
/// A seasoned player's save file, edited by hand in one place and started from the splash. The file is alone, as when
/// it has been copied to another machine, so there is no file before it to fall back on.
/// </summary>
public sealed class HandDamagedSaveTests : IDisposable
{
    private const string Record = "mavoConfig";
    private const string Name = "Precious";

    /// <summary>Where the damage is, and the JSON put there; "text:" puts the text itself in place of the record.</summary>
    private static readonly Dictionary<string, (string Where, string Value)> Damages = new()
    {
        ["gold as a word"] = ("GameData.Gold", "\"plenty\""),
        ["diamonds in quotes"] = ("GameData.Diamond", "\"6\""),
        ["gold with a fraction"] = ("GameData.Gold", "3000.5"),
        ["gold beyond the largest number"] = ("GameData.Gold", "1e12"),
        ["a number for the name"] = ("GameData.PlayerName", "7"),
        ["the maps as an object"] = ("GameData.MapOwners", "{}"),
        ["a map's wins as a word"] = ("GameData.MapOwners.0.Win", "\"many\""),
        ["a skin's id as a word"] = ("SkinData.Owners.0.Id", "\"zero\""),
        ["the boxes as a word"] = ("BoxData", "\"none\""),
        ["a free spin as a word"] = ("WheelData.IsCanSpin", "\"yes\""),
        ["a milestone as a word"] = ("WheelData.WheelRewardOwners.0", "\"first\""),
        ["a calendar day as a list"] = ("DailyRewardData.DayIndex", "[1]"),
        ["an event's plays as true"] = ("EventData.Owners.0.NumberPlay", "true"),
        ["an unknown mode"] = ("ModeData.Modes.0.GameType", "\"Hunt\""),
        ["a mode in lower case"] = ("ModeData.Modes.1.GameType", "\"brenn\""),
        ["a level as a number in quotes"] = ("LevelData.Owners.0.PlayId", "\"1\""),
        ["the first-run mark as a word"] = ("IsFirst", "\"true\""),
        ["music as true"] = ("file:music", "true"),
        ["the play count with a fraction"] = ("file:play_mission", "25.5"),
        ["a timer as null"] = ("file:spin_time_key", "null"),
        ["a hint as a list"] = ("file:hand_tutorial_0", "[1]"),
        ["the camera distance as an object"] = ("file:setting_camera_distance", "{\"near\":1}"),
        ["a record cut short"] = ("text:", "{\"GameData\":{\"Gold\":3000,\"Dia"),
        ["a record that is a list"] = ("text:", "[1,2]"),
        ["the record as a number"] = ("file:mavoConfig", "5"),
        ["the file cut short"] = ("file:", "{\"music\": 1, \"mavoConf"),
    };

    /// <summary>The damages that leave nothing of the record to read.</summary>
    private static readonly string[] Hopeless =
    [
        "a record cut short",
        "a record that is a list",
        "the record as a number",
        "the file cut short",
    ];

    /// <summary>
    /// xUnit builds a new instance for each case, so each has its own folder, which Dispose removes
    /// with all its files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("mavo-").FullName;

    /// <summary>
    /// The keys of Damages name the cases, and the entries of Hopeless must match them letter for
    /// letter to take effect.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Damages.Keys];

    private string InFolder(string name) => Path.Combine(_folder, name);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AHandEditedSaveKeepsAllThatCanBeRead(string kind)
    {
        var sound = Play(Season);
        var file = JsonNode.Parse(File.ReadAllText(InFolder("preferences.json")))!.AsObject();
        var (where, value) = Damages[kind];
        var (damaged, damagedRecord) = Damage(file, where, value);
        File.WriteAllText(InFolder("preferences.json"), damaged);
        // With the earlier copy left in place, the second run could recover from it and the damage
        // would go untested.
        File.Delete(InFolder("preferences.previous.json"));

        var loaded = Play(game =>
        {
            game.Open(Catalog.FirstScene);
            game.WaitUntil(() => Stage.Active.Name == Constants.MenuScene);
            game.Wait(1);
            // These popups depend on what survived, so each is answered only if its prompt is on
            // the screen, in the order in which they can cover the menu.
            foreach (var (prompt, answer) in new[] { ("Let's go", "Confirm"), ("DAILY REWARD", "Close") })
            {
                if (!game.Sees(prompt))
                    continue;
                game.Click(answer);
                game.Wait(1);
            }
            Assert.True(game.CanClick("Shop"), string.Join(" | ", game.Texts()));
            Assert.False(
                SaveRepair.Mend(JsonUtils.ParserDataFromJsonString<MavoConfig>(Preferences.GetString(Record)))
            );
            // A damaged record must be kept word for word under its own key; for other damage
            // Damage returns null and the file is checked below instead.
            if (damagedRecord != null)
                Assert.Equal(damagedRecord, Preferences.GetString(Record + "_unreadable"));
        });

        // Both lists have the same parts in the same order, so damage to Gold alone gives 1 and
        // damage to music, which is not among the parts, gives 0.
        var lost = sound.Zip(loaded).Count(part => part.First != part.Second);
        // The comparison binds before the inequality, so an ordinary case needs at most one lost
        // part, and a hopeless one needs two or more, which shows that its damage really reached
        // the record.
        Assert.True(lost <= 1 != Hopeless.Contains(kind), $"{lost} parts lost: {string.Join(" | ", loaded)}");
        if (damagedRecord == null)
            Assert.Equal(damaged, File.ReadAllText(InFolder("preferences.unreadable-1.json")));
    }

    /// <summary>Makes a seasoned player: named, with gold and diamonds, skins, maps, spins and a mode passed.</summary>
    private static void Season(GameRig game)
    {
        game.SkipTutorial();
        Flags.Set(PopupInputName.AnsweredKey);
        MavoSave.SetFirstPlay();
        Preferences.SetInt("play_mission", 25);
        GameModels.SetName(Name);
        GameModels.SetGold(3000);
        GameModels.SetDiamond(6);
        SkinModels.Buy(3);
        MavoSaveTests.UseEveryRule();
        // UseEveryRule has already passed a Hollo level, so Brenn becomes the second row, the one
        // that ModeData.Modes.1 points at.
        ModeModels.PassLevel(GameEnum.GameType.Brenn);
        ModeModels.PassLevel(GameEnum.GameType.Brenn);
    }

    /// <summary>The file with the JSON value in its place, and the record's text if the damage is in it.</summary>
    private static (string File, string? Record) Damage(JsonObject file, string where, string value)
    {
        // This exact match has to come before the prefix test, which would take it for an empty
        // key. The value is returned unparsed because it need not be valid JSON.
        if (where == "file:")
            return (value, null);
        if (where.StartsWith("file:"))
        {
            var key = where["file:".Length..];
            file[key] = JsonNode.Parse(value);
            return (file.ToJsonString(), key == Record ? value : null);
        }
        if (where == "text:")
        {
            // The broken text goes in as a JSON string, so the file itself stays readable and only
            // the record inside it fails.
            file[Record] = value;
            return (file.ToJsonString(), value);
        }
        // The record is JSON stored as a string inside the JSON file, so it is parsed a second
        // time here and written back as text at the end.
        var record = JsonNode.Parse(file[Record]!.GetValue<string>())!;
        var steps = where.Split('.');
        // Walks to the parent of the last step. For GameData.MapOwners.0.Win it goes through
        // GameData and MapOwners to item 0, numbers being list positions, and Win is then set on
        // that item.
        var parent = steps[..^1]
            .Aggregate(record, (node, step) => int.TryParse(step, out var at) ? node[at]! : node[step]!);
        if (parent is JsonArray list)
            list[int.Parse(steps[^1])] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        file[Record] = record.ToJsonString();
        return (file.ToJsonString(), record.ToJsonString());
    }

    /// <summary>Runs the game once on the folder, and reads the parts of the profile as it then stands.</summary>
    private List<string> Play(Action<GameRig> play)
    {
        // Disposing the folder ends the run's hold on it before the caller reads or edits the
        // file; the returned list is built before that happens.
        using (var folder = SaveFolder.Open(_folder))
        {
            Assert.NotNull(folder);
            var game = new GameRig(keeper: folder);
            play(game);
            game.Step();
            var data = GameModels.GetData;
            return
            [
                $"{data.PlayerName}",
                $"{data.Gold}",
                $"{data.Diamond}",
                string.Join(",", data.MapOwners.Select(map => $"{map.Id}")),
                string.Join(",", SkinModels.GetData.Owners.Where(skin => skin.IsClaim).Select(skin => $"{skin.Id}")),
                $"{WheelModels.GetData.NumberWheel}",
                $"{ModeModels.GetLevel(GameEnum.GameType.Brenn)}",
                $"{MavoSave.GetPlay}",
            ];
        }
    }
}
