namespace Mavo.Game.Ads;

/// <summary>The app-open advert of the splash screen. Until something calls it, it only counts app starts.</summary>
public sealed class AdsOpenAdsSplashScreen() : AppOpenFlow<AdsOpenAdsSplashScreen>("open_session_splash")
{
    /// <summary>The app start from which on the advert may show.</summary>
    public int Session;
    public float TimeSessionFirst;
    public float TimeSessionContinue;
    public float TimeNoAoa;

    public bool IsCanOpen => SessionCount >= Session;

    public bool IsSessionFirst => SessionCount == 1;

    /// <summary>How many seconds the splash should last on this app start.</summary>
    public float GetTimeAoa()
    {
        if (!IsCanOpen)
            return TimeNoAoa;
        return IsSessionFirst ? TimeSessionFirst : TimeSessionContinue;
    }

    public void RequestAndShowStartGame() => Load(nameof(RequestAndShowStartGame), ShowOnSplashScreen);

    /// <summary>The splash's advert does not come back with the foreground.</summary>
    public void OnAppStateChanged(AppState state) { }

    private void ShowOnSplashScreen()
    {
        if (!IsCanOpen || !IsSplashScreen || !GameContext.IsSplashScreen)
            return;
        Log.Info("Orvane (AdsOpenAdsSplashScreen) - (RequestAndShowStartGame) - Show On Splash Screen");
        ShowAdIfAvailable();
    }
}
