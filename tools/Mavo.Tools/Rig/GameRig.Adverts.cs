namespace Mavo.Tools.Rig;

// Getting past adverts as a player does. Each throws when its advert is not up, and returns once the game has heard.
public sealed partial class GameRig
{
    /// <summary>One frame for the game to hear that the advert is gone, and one for the next to be loaded.</summary>
    private const int AdvertNoticeFrames = 2;

    /// <summary>The full-screen advert that is up, if any.</summary>
    public AdFormat? Advert => StandIns.Current.Screen.Showing;

    /// <summary>Sits through the rewarded video, which closes by itself and pays.</summary>
    public void WatchVideo()
    {
        ExpectVideo();
        WaitUntil(() => Advert is null);
        Step(AdvertNoticeFrames);
    }

    /// <summary>Closes the rewarded video at once, so that it pays nothing.</summary>
    public void SkipVideo()
    {
        ExpectVideo();
        CloseAdvert();
    }

    /// <summary>Clicks the advert's close button as soon as it appears, and returns the seconds waited for it.</summary>
    public float CloseAdvert()
    {
        var button = $"{Advert ?? throw new InvalidOperationException("No advert is up.")} advert/Close";
        var waited = WaitUntil(() => CanClick(button));
        Click(button);
        Step(AdvertNoticeFrames);
        return waited;
    }

    public void AnswerConsent(bool agree)
    {
        Click(agree ? "Consent form/Agree" : "Consent form/Decline");
        Step(AdvertNoticeFrames);
    }

    private void ExpectVideo()
    {
        if (Advert != AdFormat.Rewarded)
            throw new InvalidOperationException($"No video is playing. On screen: {string.Join(" | ", Texts())}");
    }
}
