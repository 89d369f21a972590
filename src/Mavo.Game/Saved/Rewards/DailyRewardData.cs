namespace Mavo.Game.Saved;

/// <summary>The saved state of the seven-day calendar.</summary>
public sealed class DailyRewardData
{
    /// <summary>How many days are unlocked.</summary>
    public int DayIndex;

    public List<DailyRewardOwner> Owners = null!;
}
