namespace Mavo.Game.Saved;

/// <summary>Brings a record that was damaged or edited by hand back to what the rules and the screens rely on.</summary>
public sealed class SaveRepair
{
    private bool _changed;

    /// <summary>Mends a record whose lists all exist, and tells whether anything was wrong with it.</summary>
    public static bool Mend(MavoConfig record)
    {
        var repair = new SaveRepair();
        repair.MendLists(record);
        repair.MendNumbers(record);
        repair.MendFirstRun(record);
        return repair._changed;
    }

    /// <summary>
    /// The grants of the first run come before anything else is saved, so a record that says the game has started
    /// since, or that owns a skin, has had them, even if the mark of them could not be read: made again, they would
    /// turn the music back on and put the first skin back on the player.
    /// </summary>
    private void MendFirstRun(MavoConfig record)
    {
        if (!record.IsFirst && (record.IsSecond || record.SkinData.Owners.Count > 0))
            (record.IsFirst, _changed) = (true, true);
    }

    private void MendLists(MavoConfig record)
    {
        OneRowPerKey(record.GameData.MapOwners, row => row.Id);
        OneRowPerKey(record.SkinData.Owners, row => row.Id);
        OneRowPerKey(record.BoxData.Owners, row => row.Id);
        OneRowPerKey(record.WheelData.WheelRewardOwners, id => id);
        OneRowPerKey(record.DailyRewardData.Owners, row => row.Day);
        OneRowPerKey(record.LevelData.Owners, row => row.MapId);
        OneRowPerKey(record.EventData.Owners, row => row.Id);
        OneRowPerKey(record.SpecialEventData.Owners, row => row.Id);
        OneRowPerKey(record.ModeData.Modes, row => (int)row.GameType);
    }

    private void MendNumbers(MavoConfig record)
    {
        Limit(ref record.GameData.Gold);
        Limit(ref record.GameData.Diamond);
        Limit(ref record.WheelData.NumberWheel);
        Limit(ref record.SpecialEventData.NumberWatchAds);
        Limit(ref record.DailyRewardData.DayIndex, DailyRewardModels.DataList.Count);
        MendCollection(record.SkinData, SkinModels.DataList);
        MendCollection(record.BoxData, BoxModels.DataList);
        MendPrize(record.WheelData);
        foreach (var map in record.GameData.MapOwners)
        {
            Limit(ref map.Win);
            Limit(ref map.Lose);
        }
        foreach (var progress in record.EventData.Owners)
        {
            Limit(ref progress.NumberPlay);
            Limit(ref progress.NumberWatchAds);
        }
    }

    private void MendCollection<TOwner>(CosmeticData<TOwner> data, IEnumerable<CosmeticConfig> table)
        where TOwner : CosmeticOwner
    {
        if (!table.Any(row => row.Id == data.EquipId))
            Replace(ref data.EquipId, 0);
        foreach (var owner in data.Owners)
            Limit(ref owner.NumberWatchAds);
    }

    private void MendPrize(WheelData wheel)
    {
        var isSound = wheel.PendingPrize switch
        {
            null => true,
            { Type: GameEnum.ItemType.Gold or GameEnum.ItemType.Diamond, Data: >= 0 } => true,
            { Type: GameEnum.ItemType.Skin } prize => SkinModels.GetConfig(prize.Data) != null,
            { Type: GameEnum.ItemType.Box } prize => BoxModels.GetConfig(prize.Data) != null,
            _ => false,
        };
        if (!isSound)
            wheel.PendingPrize = null;
        _changed |= !isSound;
    }

    private void OneRowPerKey<TRow>(List<TRow> rows, Func<TRow, int> key)
    {
        var seen = new HashSet<int>();
        _changed |= rows.RemoveAll(row => row is null || !seen.Add(key(row))) > 0;
    }

    private void Limit(ref int value, int most = int.MaxValue) => Replace(ref value, Math.Clamp(value, 0, most));

    private void Replace(ref int value, int sound)
    {
        _changed |= value != sound;
        value = sound;
    }
}
