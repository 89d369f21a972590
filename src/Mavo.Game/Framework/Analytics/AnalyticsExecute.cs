/*
 * Creation asks for a readiness check, whose answer leads to Initialize, then to a fetch of the
 * remote settings, and at last to ReadSettings. The results are kept in one State object reached
 * through PerRun, which the static properties expose, so callers such as GameAnalytic need no
 * instance. A failure along the way is logged or swallowed, and the flags not yet reached keep
 * their values.
 */
namespace Mavo.Game.Framework;

/// <summary>Starts the analytics service and reads the remote settings.</summary>
public sealed class AnalyticsExecute : SingletonGame<AnalyticsExecute>
{
    private const string InterDailyKey = "show_inter_daily";

    private AnalyticsReadiness dependencyStatus = AnalyticsReadiness.Unavailable;

    /// <summary>The start-up is through; until then the advertising events are dropped.</summary>
    public static bool isAnalyticsInitialized => Shared.IsInitialized;

    public static bool IsNativeAds
    {
        get => Shared.IsNativeAds;
        set => Shared.IsNativeAds = value;
    }

    public static bool IsShowInterDailyReward => Shared.IsShowInterDailyReward;

    private static State Shared => PerRun<State>.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Quietly(() => Outside.Analytics.CheckReadiness(OnChecked));
    }

    private void OnChecked(AnalyticsReadiness status)
    {
        dependencyStatus = status;
        if (dependencyStatus == AnalyticsReadiness.Available)
        {
            // This needs a guard of its own: the one in OnCreate covers only the call that asks
            // for the check, not an answer that arrives after it has returned.
            Quietly(Initialize);
        }
        else
        {
            Log.Error($"The analytics dependency check failed: {dependencyStatus}");
        }
    }

    private static void Initialize()
    {
        Log.Info("Enabling data collection.");
        Outside.Analytics.StartCollecting();
        Log.Info("Fetching data...");
        Outside.Analytics.FetchSettings(TimeSpan.Zero, FetchComplete);
        Log.Info("Analytics messaging has started.");
        Outside.Analytics.MessageArrived += OnMessageReceived;
        Outside.Analytics.TokenArrived += OnTokenReceived;
        // Set last, so a throw in any step above leaves it false and the gated events stay
        // dropped. It does not wait for the fetch, so it can be true while the remote settings
        // still have their defaults.
        Shared.IsInitialized = true;
    }

    private static void FetchComplete(bool finished)
    {
        if (!finished)
        {
            Log.Error("Retrieval hasn't finished.");
        }
        else if (Outside.Analytics.LastFetch == FetchOutcome.Succeeded)
        {
            Outside.Analytics.ApplySettings(ReadSettings);
        }
        else
        {
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {Outside.Analytics.LastFetch}");
        }
    }

    private static void ReadSettings()
    {
        Log.Info($"Remote data loaded and ready for use. Last fetch time {Outside.Analytics.LastFetchTime:s}.");
        try
        {
            var value = Outside.Analytics.ReadNumber(InterDailyKey);
            // The fraction is cut off before the comparison: 1 and 1.9 turn the flag on, 0.9 and 2
            // leave it off. If the read throws, the flag keeps its former value, which is false in
            // a new State.
            Shared.IsShowInterDailyReward = Math.Truncate(value) == 1;
            Log.Info(FormattableString.Invariant($"Show Inter daily: {value}"));
        }
        catch (Exception failure)
        {
            Log.Info($"Error: {failure.Message}");
        }
    }

    private static void OnMessageReceived(string message) { }

    private static void OnTokenReceived(string token) { }

    private static void Quietly(Action step)
    {
        try
        {
            step();
        }
        catch (Exception)
        {
            // The game plays the same without analytics.
        }
    }

    private sealed class State
    {
        public bool IsInitialized;
        public bool IsNativeAds;
        public bool IsShowInterDailyReward;
    }
}
