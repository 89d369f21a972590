namespace Mavo.Game.Ads;

/// <summary>Lets direct and event requests for interstitials take turns. It shows no advert itself.</summary>
public sealed class AdsShow : SingletonGame<AdsShow>
{
    public AdsShowType Type;

    private AdsShowType _typeInterspersed;
    private bool _isShowInterspersed;

    /// <summary>The kind of request whose turn it is.</summary>
    public AdsShowType Due => _typeInterspersed;

    public void ShowInterDirect() { }

    public void ShowInterEvent(bool isWatchAds) { }

    public void ShowInterInterspersed(AdsShowType type, bool isWatchAds)
    {
        if (Type != AdsShowType.Interspersed || _isShowInterspersed || !AdsCapping.IsCanShowInter)
            return;
        if (type != _typeInterspersed)
            return;
        _isShowInterspersed = type == AdsShowType.Direct;
        _typeInterspersed = type == AdsShowType.Direct ? AdsShowType.Event : AdsShowType.Direct;
    }

    public void ResetInterspersed() => _isShowInterspersed = false;

    protected override void Start()
    {
        if (Type == AdsShowType.Interspersed)
            _typeInterspersed = AdsShowType.Event;
    }
}
