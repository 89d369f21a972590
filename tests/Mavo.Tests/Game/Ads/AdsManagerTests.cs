namespace Mavo.Tests.Game;

public class AdsManagerTests : AdsFixture
{
    [Fact]
    public void AVideoSuspendsTheGameAndPaysOnceAndOnlyWhenWatchedOut()
    {
        Open();
        RewardedVideo.Offer(AdsRewardID.Revive, () => Calls.Add("skipped"));
        Game.SkipVideo();
        Assert.Empty(Calls);

        RewardedVideo.Offer(AdsRewardID.Revive, () => Calls.Add("watched"));
        var began = Clock.Time;
        Game.Wait(2.9f);
        // The clock has not moved although the scale is still 1, so the game is held by a
        // suspension and not by a zero scale.
        Assert.Equal((began, 1f), (Clock.Time, Clock.Scale));
        // A request during a running video is refused without any callback, as the empty list
        // below shows.
        Assert.False(AskForVideo());
        Assert.Empty(Calls);

        Game.WatchVideo();
        Assert.Equal(["watched"], Calls);
        Assert.False(Runtime.IsSuspended);
        Assert.True(Ads.IsVideoAvailable());
    }

    [Fact]
    public void ClosingAVideoAfterItsCountdownStillPays()
    {
        Open();
        AskForVideo();
        // Just past the countdown: the skipped video above pays nothing, but from here on closing
        // counts as watching.
        Game.Wait(3.1f);
        Game.CloseAdvert();
        Assert.Equal(["id_7"], Calls);
    }

    [Fact]
    public void AWatchButtonWithoutAVideoSaysSo()
    {
        // This must come before the opening, because the first loads go out during the start-up.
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
    public void TheSwitchesAnswerAtOnceAndTheRequestsAreStillReported(bool off, bool test, string video, bool rectangle)
    {
        Open(adjust: scene =>
        {
            // The switches are set while the tree is being built, before the manager's own
            // start-up can read them.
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
        // When off, the service is not even asked to start.
        Assert.Equal(off ? 0 : 1, Local.PrimaryAds.StartRequests);
        // Both requests are reported in each row, whether or not an advert could follow.
        Assert.Equal(
            ["af_rewarded_logicgame af_currency=USD", "af_inters_logicgame af_currency=USD"],
            Local.Attribution.Events
        );
    }

    [Fact]
    public void AnInterstitialStaysASecondAndCapsTheNextForThirty()
    {
        Open();
        Assert.True(AskForInterstitial());
        Assert.InRange(Game.CloseAdvert(), 0.95f, 1.1f);
        Assert.Equal(["closed"], Calls);

        // The cap counts from the closing: 29.5 seconds later a request is still refused, and
        // another 0.6 takes it past 30. A refused request runs its callback all the same, so
        // callers need not handle it separately.
        Game.Wait(29.5f);
        Assert.False(AskForInterstitial());
        Assert.Equal(["closed", "closed"], Calls);
        Assert.Null(Game.Advert);

        Game.Wait(0.6f);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void FailedLoadsAreRetriedWithGrowingWaitsUntilOneSucceeds()
    {
        Local.PrimaryAds.HasNothingReady = true;
        Open();
        // The wait of 2 seconds comes twice, then doubles with each failure up to a ceiling of 60.
        // The tolerance leaves room for frame steps.
        foreach (var seconds in new[] { 2, 2, 4, 8, 16, 32, 60, 60 })
            Assert.InRange(SecondsToNextLoad(), seconds - 0.1f, seconds + 0.6f);

        Local.PrimaryAds.HasNothingReady = false;
        // The retry just measured now succeeds, which resets the growth: after the failed display
        // the next load comes in 2 seconds, not 60.
        Game.Step(2);
        Local.PrimaryAds.FailsToDisplay = true;
        AskForVideo();
        Assert.InRange(SecondsToNextLoad(), 1.9f, 2.6f);

        float SecondsToNextLoad()
        {
            var loads = Local.PrimaryAds.LoadRequests(AdFormat.Rewarded);
            // Returns the game time until the count of loads rises; the limit of 61 lies just
            // above the longest wait.
            return Game.WaitUntil(() => Local.PrimaryAds.LoadRequests(AdFormat.Rewarded) > loads, 61);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AdvertsThatFailToOpenReportBackAndAreLoadedAgain(bool backfill)
    {
        // With true the primary service is empty and the backfills are tried; with false the
        // primary's own adverts fail to open. Both paths must end in the same callbacks.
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
        // A failed display must not start the thirty-second cap, or this request would be refused.
        AskForInterstitial();
        Assert.Equal(AdFormat.Interstitial, Game.Advert);
    }

    [Fact]
    public void TheBackfillsServeWhenThePrimaryServiceHasNothing()
    {
        Local.PrimaryAds.HasNothingReady = true;
        Open();
        // False and the "failed" callback concern the primary service only. The backfill opens on
        // the next frame and can still pay, so one request may lead to both "failed" and the
        // reward.
        Assert.False(AskForVideo());
        Game.Step();
        Assert.True(Ads.IsAdsShowing);
        Game.WatchVideo();
        Assert.Equal(["failed", "id_7"], Calls);

        Calls.Clear();
        // This handler stays in place for each backfill interstitial and runs before the callback
        // of the single request.
        InterBackfill.Instance.OnAdClose = () => Calls.Add("any");
        // Two rounds within about a second show that the thirty-second cap does not hold for
        // backfills. Right after closing none is ready, and the short wait lets the next one load.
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
    public void BackfillsThatNeverStartedLetTheGameGoOnAndHoldOneAdvertEach()
    {
        Local.PrimaryAds.HasNothingReady = Local.SecondaryAds.Fails = true;
        Open();
        Assert.Equal(1, Logged("The secondary ad service failed"));
        // As the service did not start, no load may have been tried.
        Assert.Equal(0, Logged("Loading"));

        Local.SecondaryAds.Fails = false;
        // The service works again, and these requests bring it back without reopening the scene.
        // Two interstitial requests still leave one advert held for each of the two backfills.
        AskForInterstitial();
        AskForInterstitial();
        AskForVideo();
        Game.Step(2);
        Assert.Equal(["closed", "closed", "failed"], Calls);
        Assert.Equal(2, Local.SecondaryAds.AdsHeld);
    }

    [Fact]
    public void BackfillsThatAreOffPayAndCloseAtOnce()
    {
        Local.PrimaryAds.Fails = true;
        Open();
        InterBackfill.Instance.IsOff = RewardBackfill.Instance.IsOff = true;
        AskForVideo();
        AskForInterstitial();
        // The backfill pays within the request, before the manager reports that the primary
        // service had no video.
        Assert.Equal(["id_7", "failed", "closed"], Calls);
    }

    [Fact]
    public void TheRectangleAndTheBannerTakeTurns()
    {
        Open();
        Assert.Equal((true, false), Shown());
        // The panel's image is fully transparent.
        Assert.Equal(new Color(0, 0, 0, 0), Stage.FindNamed("Advert")!.Require<Image>().Color);
        Ads.ShowMRect();
        Assert.Equal((false, true), Shown());
        Ads.HideMRect();
        Assert.Equal((true, false), Shown());

        Ads.ShowMRect();
        // The new scene opens while the rectangle is showing and must begin with its banner, not
        // with what the last scene showed.
        Open(SceneRole.Menu);
        Assert.Equal((true, false), Shown());

        static (bool, bool) Shown() =>
            (Stage.FindNamed("Banner advert") is not null, Stage.FindNamed("Rectangle advert") is not null);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void ThePanelsKeepToTheRoomsThatScreensLeaveThem(int width, int height)
    {
        // The size is set first so that the panels are laid out for this screen from the start.
        Viewport.Size = new(width, height);
        Open();
        AssertWithin(Ui.BannerArea, new Vector2(320, 50));
        Ads.ShowMRect();
        AssertWithin(Ui.RectangleArea, new Vector2(300, 250));

        static void AssertWithin(Area room, Vector2 size) =>
            Assert.Equal(size, Placement.Of(Stage.FindNamed("Advert")!).Bounds.Intersect(room).Size);
    }

    [Fact]
    public void AnImpressionIsReportedOnceToEachServiceHoweverManyScenesCameBefore()
    {
        // Three scenes open in a row. If the managers of the first two still listened, the
        // impression below would be reported several times.
        Open(SceneRole.Splash);
        Open(SceneRole.Menu);
        Open();
        Local.PrimaryAds.Revenue = 0.25;
        // Events from the start-ups are counted here and skipped below, which leaves only those of
        // this interstitial.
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
    public void EveryFormatReportsEachPaidImpressionToBothServices()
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

        // Takes the word after the key from each matching line and sorts the results, so the order
        // of the impressions does not matter. A line with the key missing or repeated makes Single
        // throw.
        static IEnumerable<string> Reported(IEnumerable<string> events, string start, string key) =>
            events
                .Where(line => line.StartsWith(start, StringComparison.Ordinal))
                .Select(line =>
                    line.Split(' ').Single(word => word.StartsWith(key, StringComparison.Ordinal))[key.Length..]
                )
                .Order();
    }

    [Fact]
    public void SlowAnswersToASceneThatIsGoneChangeNothing()
    {
        // The backfill service answers the first scene after the second has replaced it, and the
        // primary service answers the second after the empty scene has opened.
        Local.SecondaryAds.DelaySeconds = 1;
        Open();
        Local.PrimaryAds.DelaySeconds = 1;
        Open();
        Game.Open(() => new Entity("Empty"));
        Game.Wait(3);

        Assert.Null(Stage.Find<InterBackfill>());
        // The one load belongs to the first scene. The second had gone before its start-up was
        // answered, so it must not ask for any.
        Assert.Equal(1, Local.PrimaryAds.LoadRequests(AdFormat.Rewarded));
    }

    [Fact]
    public void AFailingReportStopsNeitherTheVideoNorTheOtherReport()
    {
        Local.Attribution.Throws = true;
        Open();
        AskForVideo();
        Game.WatchVideo();

        Assert.Equal(["id_7"], Calls);
        Assert.Equal(2, Logged("Attribution: System.InvalidOperationException"));
        // Analytics still gets the impression exactly once, although the attribution service
        // throws on its own report.
        Assert.Single(Local.Analytics.Events, line => line.Contains("ad_format=Rewarded"));
    }
}
