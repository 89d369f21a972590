namespace Mavo.Tests.Game;

public class AdsManagerTests : AdsFixture
{
    [Fact]
    public void A_video_suspends_the_game_and_pays_once_and_only_when_watched_out()
    {
        Open();
        RewardedVideo.Offer(AdsRewardID.Revive, () => Calls.Add("skipped"));
        Game.SkipVideo();
        Assert.Empty(Calls);

        RewardedVideo.Offer(AdsRewardID.Revive, () => Calls.Add("watched"));
        var began = Clock.Time;
        Game.Wait(2.9f);
        Assert.Equal((began, 1f), (Clock.Time, Clock.Scale));
        Assert.False(AskForVideo());
        Assert.Empty(Calls);

        Game.WatchVideo();
        Assert.Equal(["watched"], Calls);
        Assert.False(Runtime.IsSuspended);
        Assert.True(Ads.IsVideoAvailable());
    }

    [Fact]
    public void Closing_a_video_after_its_countdown_still_pays()
    {
        Open();
        AskForVideo();
        Game.Wait(3.1f);
        Game.CloseAdvert();
        Assert.Equal(["id_7"], Calls);
    }

    [Fact]
    public void A_watch_button_without_a_video_says_so()
    {
        Local.PrimaryAds.HasNothingReady = true;
        Open(adjust: scene => ConfirmPopup.Add(scene));
        RewardedVideo.Offer(AdsRewardID.Revive, () => Calls.Add("paid"));
        Game.Wait(1);

        Assert.True(Game.Sees("Ads Unavailable"));
        Assert.False(Game.CanClick("No"));
        Assert.Null(Game.Advert);
        Assert.Empty(Calls);
    }

    [Theory]
    [InlineData(true, false, "failed", false)]
    [InlineData(true, true, "failed", false)]
    [InlineData(false, true, "id_7", true)]
    public void The_switches_answer_at_once_and_the_requests_are_still_reported(
        bool off,
        bool test,
        string video,
        bool rectangle
    )
    {
        Open(adjust: scene =>
        {
            var manager = scene.GetInChildren<AdsManager>()!;
            (manager.IsOff, manager.IsTest) = (off, test);
        });
        Assert.False(Local.PrimaryAds.IsPanelShown(AdFormat.Banner));
        AskForVideo();
        AskForInterstitial();
        Ads.ShowMRect();

        Assert.Equal([video, "closed"], Calls);
        Assert.Null(Game.Advert);
        Assert.Equal(test, Ads.IsVideoAvailable());
        Assert.Equal(rectangle, Local.PrimaryAds.IsPanelShown(AdFormat.Rectangle));
        Assert.Equal(off ? 0 : 1, Local.PrimaryAds.StartRequests);
        Assert.Equal(
            ["af_rewarded_logicgame af_currency=USD", "af_inters_logicgame af_currency=USD"],
            Local.Attribution.Events
        );
    }

    [Fact]
    public void An_interstitial_stays_a_second_and_caps_the_next_for_thirty()
    {
        Open();
        Assert.True(AskForInterstitial());
        Assert.InRange(Game.CloseAdvert(), 0.95f, 1.1f);
        Assert.Equal(["closed"], Calls);

        Game.Wait(29.5f);
        Assert.False(AskForInterstitial());
        Assert.Equal(["closed", "closed"], Calls);
        Assert.Null(Game.Advert);

        Game.Wait(0.6f);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void Failed_loads_are_retried_with_growing_waits_until_one_succeeds()
    {
        Local.PrimaryAds.HasNothingReady = true;
        Open();
        foreach (var seconds in new[] { 2, 2, 4, 8, 16, 32, 60, 60 })
            Assert.InRange(SecondsToNextLoad(), seconds - 0.1f, seconds + 0.6f);

        Local.PrimaryAds.HasNothingReady = false;
        Game.Step(2);
        Local.PrimaryAds.FailsToDisplay = true;
        AskForVideo();
        Assert.InRange(SecondsToNextLoad(), 1.9f, 2.6f);

        float SecondsToNextLoad()
        {
            var loads = Local.PrimaryAds.LoadRequests(AdFormat.Rewarded);
            return Game.WaitUntil(() => Local.PrimaryAds.LoadRequests(AdFormat.Rewarded) > loads, 61);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Adverts_that_fail_to_open_report_back_and_are_loaded_again(bool backfill)
    {
        Local.PrimaryAds.HasNothingReady = backfill;
        Local.PrimaryAds.FailsToDisplay = Local.SecondaryAds.FailsToDisplay = true;
        Open();
        AskForVideo();
        AskForInterstitial();
        Game.Wait(3);

        Assert.Equal(["failed", "closed"], Calls);
        Assert.False(Ads.IsAdsShowing);
        Assert.Equal(2, Local.SecondaryAds.AdsHeld);
        Local.PrimaryAds.FailsToDisplay = Local.SecondaryAds.FailsToDisplay = false;
        AskForInterstitial();
        Assert.Equal(AdFormat.Interstitial, Game.Advert);
    }

    [Fact]
    public void The_backfills_serve_when_the_primary_service_has_nothing()
    {
        Local.PrimaryAds.HasNothingReady = true;
        Open();
        Assert.False(AskForVideo());
        Game.Step();
        Assert.True(Ads.IsAdsShowing);
        Game.WatchVideo();
        Assert.Equal(["failed", "id_7"], Calls);

        Calls.Clear();
        InterBackfill.Instance.OnAdClose = () => Calls.Add("any");
        for (var i = 0; i < 2; i++)
        {
            Assert.False(AskForInterstitial());
            Game.CloseAdvert();
            Assert.False(InterBackfill.Instance.IsCanShow);
            Game.Wait(0.6f);
        }
        Assert.Equal(["any", "closed", "any", "closed"], Calls);
        Assert.DoesNotContain(Local.Attribution.Events, line => line.Contains("displayed"));
    }

    [Fact]
    public void Backfills_that_never_started_let_the_game_go_on_and_hold_one_advert_each()
    {
        Local.PrimaryAds.HasNothingReady = Local.SecondaryAds.Fails = true;
        Open();
        Assert.Equal(1, Logged("The secondary ad service failed"));
        Assert.Equal(0, Logged("Loading"));

        Local.SecondaryAds.Fails = false;
        AskForInterstitial();
        AskForInterstitial();
        AskForVideo();
        Game.Step(2);
        Assert.Equal(["closed", "closed", "failed"], Calls);
        Assert.Equal(2, Local.SecondaryAds.AdsHeld);
    }

    [Fact]
    public void Backfills_that_are_off_pay_and_close_at_once()
    {
        Local.PrimaryAds.Fails = true;
        Open();
        InterBackfill.Instance.IsOff = RewardBackfill.Instance.IsOff = true;
        AskForVideo();
        AskForInterstitial();
        Assert.Equal(["id_7", "failed", "closed"], Calls);
    }

    [Fact]
    public void The_rectangle_and_the_banner_take_turns()
    {
        Open();
        Assert.Equal((true, false), Shown());
        Assert.Equal(new Color(0, 0, 0, 0), Stage.FindNamed("Advert")!.Require<Image>().Color);
        Ads.ShowMRect();
        Assert.Equal((false, true), Shown());
        Ads.HideMRect();
        Assert.Equal((true, false), Shown());

        Ads.ShowMRect();
        Open(SceneRole.Menu);
        Assert.Equal((true, false), Shown());

        static (bool, bool) Shown() =>
            (Stage.FindNamed("Banner advert") is not null, Stage.FindNamed("Rectangle advert") is not null);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_panels_keep_to_the_rooms_that_screens_leave_them(int width, int height)
    {
        Viewport.Size = new(width, height);
        Open();
        AssertWithin(Ui.BannerArea, new Vector2(320, 50));
        Ads.ShowMRect();
        AssertWithin(Ui.RectangleArea, new Vector2(300, 250));

        static void AssertWithin(Area room, Vector2 size) =>
            Assert.Equal(size, Placement.Of(Stage.FindNamed("Advert")!).Bounds.Intersect(room).Size);
    }

    [Fact]
    public void An_impression_is_reported_once_to_each_service_however_many_scenes_came_before()
    {
        Open(SceneRole.Splash);
        Open(SceneRole.Menu);
        Open();
        Local.PrimaryAds.Revenue = 0.25;
        var (attributed, analysed) = (Local.Attribution.Events.Count, Local.Analytics.Events.Count);
        Ads.ShowInter("result", null);
        Game.CloseAdvert();

        Assert.Equal(
            [
                "af_inters_logicgame af_currency=USD",
                "af_inters_displayed af_currency=USD",
                "revenue 0.25 USD from house via local country=USA ad_unit=interstitial ad_type=Interstitial placement=result",
            ],
            Local.Attribution.Events.Skip(attributed)
        );
        Assert.Equal(
            [
                "i_inter",
                "ad_impression ad_platform=local ad_source=house ad_unit_name=interstitial ad_format=Interstitial value=0.25 currency=USD",
            ],
            Local.Analytics.Events.Skip(analysed)
        );
        Assert.Equal(2, Local.SecondaryAds.AdsHeld);
    }

    [Fact]
    public void Every_format_reports_each_paid_impression_to_both_services()
    {
        Open();
        Ads.ShowMRect();
        AskForVideo();
        Game.WatchVideo();
        Ads.ShowInter(null);
        Game.CloseAdvert();
        Game.Step(2);

        string[] formats = ["Banner", "Interstitial", "Rectangle", "Rewarded"];
        Assert.Equal(formats, Reported(Local.Analytics.Events, "ad_impression ", "ad_format="));
        Assert.Equal(formats, Reported(Local.Attribution.Events, "revenue ", "ad_type="));

        static IEnumerable<string> Reported(IEnumerable<string> events, string start, string key) =>
            events
                .Where(line => line.StartsWith(start, StringComparison.Ordinal))
                .Select(line =>
                    line.Split(' ').Single(word => word.StartsWith(key, StringComparison.Ordinal))[key.Length..]
                )
                .Order();
    }

    [Fact]
    public void Slow_answers_to_a_scene_that_is_gone_change_nothing()
    {
        Local.SecondaryAds.DelaySeconds = 1;
        Open();
        Local.PrimaryAds.DelaySeconds = 1;
        Open();
        Game.Open(() => new Entity("Empty"));
        Game.Wait(3);

        Assert.Null(Stage.Find<InterBackfill>());
        Assert.Equal(1, Local.PrimaryAds.LoadRequests(AdFormat.Rewarded));
    }

    [Fact]
    public void A_failing_report_stops_neither_the_video_nor_the_other_report()
    {
        Local.Attribution.Throws = true;
        Open();
        AskForVideo();
        Game.WatchVideo();

        Assert.Equal(["id_7"], Calls);
        Assert.Equal(2, Logged("Attribution: System.InvalidOperationException"));
        Assert.Single(Local.Analytics.Events, line => line.Contains("ad_format=Rewarded"));
    }
}
