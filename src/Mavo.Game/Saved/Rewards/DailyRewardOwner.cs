namespace Mavo.Game.Saved;

/// <summary>A claimed day of the calendar, counted from 1.</summary>
public sealed class DailyRewardOwner
{
    public int Day;
    public bool IsClaim;
}
