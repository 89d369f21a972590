namespace Mavo.Game.Ads;

/// <summary>The key with which each watch button asks for its reward and knows it again.</summary>
public static class AdsRewardID
{
    public const string BuySkin = "id_1";
    public const string Box = "id_2";
    public const string DailyReward = "id_3";
    public const string LuckyWheel = "id_4";
    public const string ClaimCost = "id_5";
    public const string TimeUp = "id_6";
    public const string Revive = "id_7";
    public const string WinReward = "id_8";
    public const string BoosterMagnet = "id_9";
    public const string BoosterSpeed = "id_10";
    public const string FreeEvent = "id_11";
    public const string ClaimSpecialEventReward = "id_12";
    public const string BoosterGps = "id_13";
}
