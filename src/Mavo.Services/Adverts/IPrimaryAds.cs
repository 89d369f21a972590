namespace Mavo.Services.Adverts;

/// <summary>The ad service that is asked first. It outlives scenes, and all its notices arrive on the main thread.</summary>
public interface IPrimaryAds
{
    /// <summary>Raised once for each <see cref="Start"/>, also when the service was running already.</summary>
    event Action? Started;

    /// <summary>The name under which this service's revenue is reported.</summary>
    string Name { get; }

    void Start();

    /// <summary>Calls the handler with the unit id and the advert at each such notice, until the listener stops.</summary>
    void Listen(object listener, AdFormat format, AdNotice notice, Action<string, AdInfo> handler);

    void StopListening(object listener);

    /// <summary>Loads a full-screen advert; a loaded or load-failed notice follows.</summary>
    void Load(AdFormat format, string unitId);

    /// <summary>Whether a loaded full-screen advert is waiting; never before the service has started.</summary>
    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows a full-screen advert: display failed, or displayed, any reward and then hidden.</summary>
    void Show(AdFormat format, string unitId, string? placement);

    /// <summary>Creates a banner or a rectangle, hidden, in place of any earlier one of that unit.</summary>
    void CreatePanel(AdFormat format, string unitId, AdPosition position);

    void SetPanelBackground(string unitId, Color color);

    void ShowPanel(string unitId);

    void HidePanel(string unitId);

    void DestroyPanel(string unitId);
}
