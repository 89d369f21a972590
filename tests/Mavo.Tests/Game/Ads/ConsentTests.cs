/*
 * Checks in what order the splash scene settles consent, starts the ad services and lets the clock
 * run. OpenSplash replaces the ConsentManager's callbacks with ones that append to the inherited
 * Calls list, so a test compares one sequence of status names and service words. Local.Consent
 * must be set up before OpenSplash, because the request goes out as the scene runs.
 */
namespace Mavo.Tests.Game;

public class ConsentTests : AdsFixture
{
    [Theory]
    [InlineData(false, false, "ShowPopup CanRequestAds app-open secondary")]
    [InlineData(true, false, "Failed app-open secondary")]
    [InlineData(false, true, "ShowPopup Failed app-open secondary")]
    public void WithoutAFormTheGameRunsOnAndTheSecondaryServiceStarts(bool checkFails, bool formFails, string calls)
    {
        Local.Consent.Fails = checkFails;
        Local.Consent.RequiresForm = Local.Consent.FormFails = formFails;
        OpenSplash(debug: false);

        // ShowPopup is reported even in the first row, where no form is required, and a failure of
        // either kind still ends with both services started.
        Assert.Equal(calls.Split(' '), Calls);
        Assert.Equal(1, Clock.Scale);
        Assert.Null(Local.Consent.LastRequest!.TestDevices);
    }

    [Theory]
    [InlineData(true, "ShowPopup CanRequestAds app-open secondary")]
    [InlineData(false, "ShowPopup")]
    public void TheFormHoldsTheGameUntilItIsAnswered(bool agree, string calls)
    {
        OpenSplash(debug: true);
        Game.Wait(5);
        // Five seconds without an answer leave the clock at 0, so the hold does not time out.
        Assert.Equal(0, Clock.Scale);

        Game.AnswerConsent(agree);
        // A refusal leaves ShowPopup alone in Calls: neither service starts, yet the clock runs
        // again.
        Assert.Equal(calls.Split(' '), Calls);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(ConsentManager.TestDeviceIds, Local.Consent.LastRequest!.TestDevices);
    }

    private void OpenSplash(bool debug) =>
        Open(
            SceneRole.Splash,
            scene =>
            {
                var consent = scene.GetInChildren<ConsentManager>()!;
                consent.IsDebug = debug;
                consent.ConsentCallback = status => Calls.Add(status.ToString());
                consent.AoAInitCallback = () => Calls.Add("app-open");
                consent.SecondaryInitCallback = () => Calls.Add("secondary");
            }
        );
}
