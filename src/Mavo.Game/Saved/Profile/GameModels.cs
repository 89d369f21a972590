namespace Mavo.Game.Saved;

/// <summary>The rules of the profile. Every change is saved at once.</summary>
public static class GameModels
{
    public static GameData GetData => MavoSave.MavoConfig.GameData;

    /// <summary>Changes the gold by <paramref name="value"/>; a price is negative.</summary>
    public static void SetGold(int value)
    {
        Tally.Add(ref GetData.Gold, value);
        MavoSave.SaveMavoConfig();
    }

    /// <summary>Changes the diamonds by <paramref name="value"/>; a price is negative.</summary>
    public static void SetDiamond(int value)
    {
        Tally.Add(ref GetData.Diamond, value);
        MavoSave.SaveMavoConfig();
    }

    public static bool IsEnoughGold(int gold) => GetData.Gold >= gold;

    public static bool IsEnoughDiamond(int value) => GetData.Diamond >= value;

    public static void SetName(string myName)
    {
        GetData.PlayerName = myName;
        MavoSave.SaveMavoConfig();
    }

    /// <summary>The map's row, or null while it is locked.</summary>
    public static MapOwner? GetOwner(int id) => GetData.MapOwners.Find(row => row.Id == id);

    public static bool IsUnlockMap(int id) => GetOwner(id) != null;

    public static void UnlockMap(int id)
    {
        if (IsUnlockMap(id))
            return;
        GetData.MapOwners.Add(new MapOwner { Id = id });
        MavoSave.SaveMavoConfig();
    }

    public static void AddWinLose(int id, GameEnum.EndGameType type)
    {
        if (GetOwner(id) is not { } map)
            return;
        Tally.Add(ref type == GameEnum.EndGameType.Win ? ref map.Win : ref map.Lose);
        MavoSave.SaveMavoConfig();
    }
}
