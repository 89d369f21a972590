/*
 * Each public method names one event and passes it down one of two routes. Advertising events
 * mostly go through SendOnceStarted, which drops them until AnalyticsExecute has initialised; play
 * results, ratings and WatchAds go straight to Send. Both routes end in the last Send overload,
 * which reports the event and logs an exception instead of passing it on.
 */
namespace Mavo.Game.Framework;

/// <summary>Every event that the game reports to analytics. No failure reaches the caller.</summary>
public static class GameAnalytic
{
    private static readonly string[] RewardBackfillEvents = ["i_reward_bf", "i_reward_bf_m", "i_reward_bf_ap"];

    public static void Play() => Send("Play_", GameContext.MapId);

    public static void Win() => Send("Win_", GameContext.MapId);

    public static void Lose() => Send("Lose_", GameContext.MapId);

    /// <summary>
    /// The map goes into the prefix and the play id is appended, so map 3 with play id 2 gives
    /// "Die_3_2".
    /// </summary>
    public static void Die(int playId) => Send(FormattableString.Invariant($"Die_{GameContext.MapId}_"), playId);

    public static void TimeUp() => Send("TimeUp_", GameContext.MapId);

    public static void InterAds() => SendOnceStarted("i_inter");

    public static void OpenAds() => SendOnceStarted("i_open_ads");

    /// <summary>
    /// Here the id travels as the parameter AdsSuccess, so the event name stays the same for every
    /// id.
    /// </summary>
    public static void WatchAds(int id) => Send("WatchAds", ("AdsSuccess", id));

    public static void InterShowError() => SendOnceStarted("i_inter_error");

    public static void InterLoadError() => SendOnceStarted("i_inter_load_error");

    public static void RewardAds() => SendOnceStarted("i_reward");

    public static void RewardBackFillAds(int level)
    {
        // The level is an index into the three names: 0 sends "i_reward_bf", 2 sends
        // "i_reward_bf_ap", and -1 or 3 sends nothing.
        if (level >= 0 && level < RewardBackfillEvents.Length)
            SendOnceStarted(RewardBackfillEvents[level]);
    }

    public static void BannerAds() => SendOnceStarted("i_banner");

    public static void InterRewardAds() => SendOnceStarted("i_inter_reward");

    public static void Rate5() => Send("rate_5");

    public static void RateSmall() => Send("rate_small");

    public static void AdsBackFillInter() => SendOnceStarted("i_back_fill");

    public static void AdsBackFillInter_Medium() => SendOnceStarted("i_back_fill_m");

    public static void AdsBackFillInter_AllPrice() => SendOnceStarted("i_back_fill_ap");

    private static void SendOnceStarted(string name)
    {
        if (AnalyticsExecute.isAnalyticsInitialized)
            Send(name);
    }

    private static void Send(string prefix, int id) => Send(FormattableString.Invariant($"{prefix}{id}"));

    private static void Send(string name, params (string, object)[] parameters)
    {
        try
        {
            Outside.Analytics.Report(name, parameters);
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
        }
    }
}
