namespace Mavo.Game.Saved;

/// <summary>What one day of the calendar pays.</summary>
public sealed record DailyRewardConfig(int Day, int Gold, int Diamond);
