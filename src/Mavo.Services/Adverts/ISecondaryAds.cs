namespace Mavo.Services.Adverts;

/// <summary>The ad service that fills in when the primary one has nothing, and serves app-open adverts.</summary>
public interface ISecondaryAds
{
    /// <summary>Starts the service; the answer is its status, or null when it failed.</summary>
    void Start(Action<string?> done);

    void DeliverNoticesOnMainThread();

    void RunOnMainThread(Action step);

    /// <summary>Loads a full-screen advert; the answer is the advert or an error.</summary>
    void Load(AdFormat format, string unitId, Action<ISecondaryAd?, string?> done);
}
