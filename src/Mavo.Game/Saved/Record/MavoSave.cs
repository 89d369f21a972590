using System.Globalization;
using System.Text.Json;

namespace Mavo.Game.Saved;

/// <summary>The save store: the one loaded record, and the hints and counters that have keys of their own.</summary>
public static class MavoSave
{
    private const string RecordKey = "mavoConfig";
    private const string UnreadableKey = "mavoConfig_unreadable";
    private const string FirstTutorialKey = "first_tutorial";
    private const string HandTutorialKey = "hand_tutorial_";
    private const string FirstPlayKey = "first_play_mission";
    private const string PlayKey = "play_mission";
    private const string CameraDistanceKey = "setting_camera_distance";
    private const string CollectTutorialKey = "tutorial_collect_item";

    private static readonly int[] StartingMaps = [0, 4, 8, 1];

    /// <summary>The loaded record, which every model reads and changes.</summary>
    public static MavoConfig MavoConfig
    {
        get =>
            PerRun<State>.Value.Record
            ?? throw new InvalidOperationException("The save is not loaded: call MavoSave.Init first.");
        private set => PerRun<State>.Value.Record = value;
    }

    /// <summary>The tutorial panel of the first game has been tapped.</summary>
    public static bool IsFirstTutorial => Flags.IsSet(FirstTutorialKey);

    /// <summary>A game has been started at least once.</summary>
    public static bool IsFirstPlay => Flags.IsSet(FirstPlayKey);

    public static bool IsTutorialCollectItem => Flags.IsSet(CollectTutorialKey);

    /// <summary>How many games have been started.</summary>
    public static int GetPlay => Preferences.GetInt(PlayKey);

    public static int GetSettingCameraDistanceIndex => Preferences.GetInt(CameraDistanceKey);

    /// <summary>Loads the record, and gives a new player what he starts with.</summary>
    public static void Init()
    {
        LoadMavoConfig();
        if (!MavoConfig.IsFirst)
            GrantFirstRun(skins: [0], boxes: [0], StartingMaps);
        if (!MavoConfig.IsSecond)
            SetSecond();
    }

    /// <summary>A start for testers, on which a new player owns everything.</summary>
    public static void InitTest()
    {
        LoadMavoConfig();
        if (MavoConfig.IsFirst)
            return;
        GrantFirstRun(
            SkinModels.DataList.Select(skin => skin.Id),
            BoxModels.DataList.Select(box => box.Id),
            LevelModels.DataList.Select(level => level.Id).Distinct()
        );
    }

    public static void LoadMavoConfig()
    {
        var text = StoredText();
        MavoConfig = Parse(text);
        InitData();
        if (SaveRepair.Mend(MavoConfig))
            Keep(text, "holds values that the game cannot use");
    }

    /// <summary>Adds every missing sub-record and list, empty.</summary>
    public static void InitData()
    {
        var record = MavoConfig;
        (record.GameData ??= new()).MapOwners ??= [];
        (record.DailyRewardData ??= new()).Owners ??= [];
        (record.SkinData ??= new()).Owners ??= [];
        (record.BoxData ??= new()).Owners ??= [];
        (record.WheelData ??= new()).WheelRewardOwners ??= [];
        (record.LevelData ??= new()).Owners ??= [];
        (record.EventData ??= new()).Owners ??= [];
        (record.SpecialEventData ??= new()).Owners ??= [];
        (record.ModeData ??= new()).Modes ??= [];
    }

    public static void SaveMavoConfig() => Preferences.SetString(RecordKey, JsonUtils.ExportDataString(MavoConfig));

    public static void SetFirst()
    {
        MavoConfig.IsFirst = true;
        SaveMavoConfig();
    }

    public static void SetSecond()
    {
        MavoConfig.IsSecond = true;
        SaveMavoConfig();
    }

    public static void SetFirstTutorial() => Flags.Set(FirstTutorialKey);

    /// <summary>Whether that pointing-hand hint has been shown.</summary>
    public static bool IsHandTutorial(int id) => Flags.IsSet(Numbered(HandTutorialKey, id));

    public static void SetHandTutorial(int id) => Flags.Set(Numbered(HandTutorialKey, id));

    public static void SetFirstPlay() => Flags.Set(FirstPlayKey);

    public static void SetTutorialCollectItem() => Flags.Set(CollectTutorialKey);

    /// <summary>Counts one more started game.</summary>
    public static void SetPlay() => Tally.AddStored(PlayKey);

    public static void SetCameraDistanceIndex(int index) => Preferences.SetInt(CameraDistanceKey, index);

    private static void GrantFirstRun(IEnumerable<int> skins, IEnumerable<int> boxes, IEnumerable<int> maps)
    {
        // By key, so that the grant is not lost in a scene that has no sound service.
        Flags.Set(SoundManager.MusicKey);
        Flags.Set(SoundManager.SoundKey);
        foreach (var id in skins)
            SkinModels.Buy(id);
        foreach (var id in boxes)
            BoxModels.Buy(id);
        foreach (var id in maps)
            GameModels.UnlockMap(id);
        WheelModels.CanSpin(true);
        SetFirst();
    }

    // A number under the record's key is unreadable too, and must not pass for an absent record.
    private static string StoredText() =>
        Preferences.GetString(RecordKey, Preferences.Has(RecordKey) ? Numbered("", Preferences.GetInt(RecordKey)) : "");

    private static MavoConfig Parse(string text)
    {
        if (text.Length == 0)
            return new MavoConfig();
        try
        {
            var leftOut = new List<string>();
            var record = JsonUtils.ParserDataLeavingOutUnreadable<MavoConfig>(text, leftOut);
            if (leftOut.Count > 0)
                Keep(text, $"holds values that cannot be read, which are left out: {string.Join(", ", leftOut)}");
            return record;
        }
        catch (JsonException error)
        {
            Keep(text, $"cannot be read ({error.Message})");
            return new MavoConfig();
        }
    }

    /// <summary>Puts a text that the next save would destroy under a key of its own, beside any kept earlier.</summary>
    private static void Keep(string text, string fault)
    {
        var key = UnreadableKey;
        for (var number = 2; Preferences.Has(key) && Preferences.GetString(key) != text; number++)
            key = Numbered(UnreadableKey + "_", number);
        Preferences.SetString(key, text);
        Log.Warning($"The saved record {fault}; its text is kept under \"{key}\".");
    }

    private static string Numbered(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    private sealed class State
    {
        public MavoConfig? Record;
    }
}
