/*
 * Joins a fixed table with saved rows, which are fetched through the delegate at each use rather
 * than kept. A row alone is no proof of ownership, since videos are counted in it before IsClaim
 * is set.
 */
namespace Mavo.Game.Saved;

/// <summary>The rules that skins and boxes share, over one table and its part of the save.</summary>
internal sealed class CosmeticRules<TConfig, TOwner>(IReadOnlyList<TConfig> table, Func<CosmeticData<TOwner>> data)
    where TConfig : CosmeticConfig
    where TOwner : CosmeticOwner, new()
{
    public IEnumerable<TConfig> Unowned => table.Where(row => !IsBuy(row.Id));

    public TConfig? GetConfig(int id) => table.FirstOrDefault(row => row.Id == id);

    public TOwner? GetOwner(int id) => data().Owners.Find(row => row.Id == id);

    public bool IsBuy(int id) => GetOwner(id) is { IsClaim: true };

    public void Buy(int id)
    {
        // The claim comes first because Equip does the saving.
        RowOf(id).IsClaim = true;
        Equip(id);
    }

    public void WatchAds(int id)
    {
        var config = GetConfig(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such item.");
        var owner = RowOf(id);
        Tally.Add(ref owner.NumberWatchAds);
        // Only ever adds the claim: a bought item that needs 2 videos stays owned when its count
        // reaches just 1.
        owner.IsClaim |= owner.NumberWatchAds >= config.NumberWatchAds;
        MavoSave.SaveMavoConfig();
    }

    public void Equip(int id)
    {
        data().EquipId = id;
        MavoSave.SaveMavoConfig();
    }

    /// <summary>
    /// A null exceptId differs from every id, so nothing is left out.
    /// </summary>
    public TConfig? DrawUnowned(int? exceptId = null) => Dice.Shuffled(Unowned).Find(row => row.Id != exceptId);

    private TOwner RowOf(int id) => GetOwner(id) ?? data().Owners.Added(new TOwner { Id = id });
}
