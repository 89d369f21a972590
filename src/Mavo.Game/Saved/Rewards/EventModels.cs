namespace Mavo.Game.Saved;

/// <summary>The seasonal events, of which at most one is active.</summary>
public static class EventModels
{
    public static IReadOnlyList<EventConfig> DataList { get; } =
    [
        new(0, GameEnum.ItemType.Skin, DataId: 16, NumberPlay: 5, NumberWatchAds: 0, IsActive: false),
        new(1, GameEnum.ItemType.Skin, DataId: 17, NumberPlay: 0, NumberWatchAds: 2, IsActive: true),
    ];

    public static EventData GetData => MavoSave.MavoConfig.EventData;

    private static EventConfig? Active => DataList.FirstOrDefault(row => row.IsActive);

    public static EventConfig? GetEventConfig(int id) => DataList.FirstOrDefault(row => row.Id == id);

    public static EventOwner? GetOwner(int id) => GetData.Owners.Find(row => row.Id == id);

    public static bool IsClaim(int id) => GetOwner(id) is { IsClaim: true };

    public static bool IsActive() => Active != null;

    /// <summary>Counts a play for the active event. The player claims its reward himself.</summary>
    public static void UpdateNumberPlay()
    {
        if (Active is not { } active)
            return;
        var owner = GetOwner(active.Id);
        if (owner == null)
        {
            GetData.Owners.Add(new EventOwner { Id = active.Id, NumberPlay = 1 });
        }
        else if (!owner.IsClaim)
        {
            CountToward(ref owner.NumberPlay, active.NumberPlay);
        }
        MavoSave.SaveMavoConfig();
    }

    /// <summary>Counts a video for the active event; the last one claims it and grants its skin.</summary>
    public static void UpdateNumberWatchAds()
    {
        if (Active is not { } active)
            return;
        var owner = GetOwner(active.Id);
        if (owner == null)
        {
            GetData.Owners.Add(new EventOwner { Id = active.Id, NumberWatchAds = 1 });
        }
        else if (!owner.IsClaim && CountToward(ref owner.NumberWatchAds, active.NumberWatchAds))
        {
            Claim(active.Id);
            SkinModels.Buy(active.DataId);
        }
        MavoSave.SaveMavoConfig();
    }

    /// <summary>Marks the event claimed if its goal is reached. The caller grants the reward.</summary>
    public static void Claim(int id)
    {
        if (GetOwner(id) is not { } owner)
            return;
        owner.IsClaim |= GetEventConfig(id) is { } config && IsReached(config, owner);
        MavoSave.SaveMavoConfig();
    }

    private static bool IsReached(EventConfig config, EventOwner owner) =>
        config.NumberPlay > 0
            ? owner.NumberPlay >= config.NumberPlay
            : config.NumberWatchAds > 0 && owner.NumberWatchAds >= config.NumberWatchAds;

    /// <summary>Counts one, never past the goal, and tells whether the goal is reached.</summary>
    private static bool CountToward(ref int count, int goal)
    {
        count = count < goal ? count + 1 : goal;
        return count == goal;
    }
}
