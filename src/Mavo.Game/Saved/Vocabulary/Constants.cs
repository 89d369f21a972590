namespace Mavo.Game.Saved;

/// <summary>Scene names, timer keys and the amounts that the game pays.</summary>
public static class Constants
{
    public const string MenuScene = "MenuScene";
    public const string GameScene = "GameScene";
    public const string LoadingScene = "LoadingScene";
    public const string SplashScene = "SplashScene";

    public const string DailyRewardKey = "daily_reward_key";
    public const string DailyFreeWheelKey = "daily_free_wheel_key";
    public const string SpinFreeTimeKey = "spin_time_key";

    /// <summary>Seconds from a free spin to the next.</summary>
    public const int TimeSpinFreeKey = 1800;

    /// <summary>Seconds that the extra-time offer adds.</summary>
    public const int AddTimeUpKey = 20;

    public const int GoldWin = 400;
    public const int GoldLose = 100;
    public const int DiamondWin = 1;

    /// <summary>Paid on top of the reward of a rewarded video.</summary>
    public const int DiamondBonusVideoAds = 1;

    public const int MapValentineId = 8;
}
