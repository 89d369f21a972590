namespace Mavo.Tests.Game;

public class AnalyticsTests : AdsFixture
{
    [Theory]
    [InlineData(true, "i_inter", "i_reward_bf_m")]
    [InlineData(false)]
    public void LevelEventsAlwaysGoOutAndAdvertEventsOnlyAfterTheStartUp(bool available, params string[] adverts)
    {
        Local.Analytics.Fails = !available;
        // Sent before the start-up and so dropped: "i_inter" is expected once at most, from the
        // later call.
        GameAnalytic.InterAds();
        Open(SceneRole.Splash);
        GameContext.MapId = 3;
        GameAnalytic.Play();
        GameAnalytic.Die(2);
        GameAnalytic.WatchAds(5);
        GameAnalytic.InterAds();
        GameAnalytic.RewardBackFillAds(1);
        // The two backfill calls together yield a single event.
        GameAnalytic.RewardBackFillAds(3);

        Assert.Equal(["Play_3", "Die_3_2", "WatchAds AdsSuccess=5", .. adverts], Local.Analytics.Events);
        Assert.Equal(available, Local.Analytics.IsCollecting);
        Assert.True(Local.Attribution.IsStarted);
    }

    [Fact]
    public void AFailingEventIsOnlyLogged()
    {
        Local.Analytics.Throws = true;
        GameAnalytic.Win();
        Assert.Equal("Analytics refused Win_0.", Game.Logged[^1].Line);
    }

    [Theory]
    [InlineData(1, FetchOutcome.Succeeded, true, "Show Inter daily: 1")]
    [InlineData(1.5, FetchOutcome.Succeeded, true, "Show Inter daily: 1.5")]
    [InlineData(2, FetchOutcome.Succeeded, false, "Show Inter daily: 2")]
    [InlineData(1, FetchOutcome.Failed, false, "FetchComplete was unsuccessful\nLastFetchStatus: Failed")]
    [InlineData(1, FetchOutcome.NotYet, false, "Retrieval hasn't finished.")]
    public void TheRemoteSettingCountsByItsWholePart(double value, FetchOutcome fetch, bool flag, string line)
    {
        // Only the whole part counts, so 1.5 acts as 1 while 2 does not. A failed or unfinished
        // fetch leaves the flag false even for 1.
        Local.Analytics.RemoteSettings["show_inter_daily"] = value;
        Local.Analytics.NextFetch = fetch;
        Open(SceneRole.Splash);

        Assert.Equal(flag, AnalyticsExecute.IsShowInterDailyReward);
        Assert.Equal(1, Logged(line));
    }
}
