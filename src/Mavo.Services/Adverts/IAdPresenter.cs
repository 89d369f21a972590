namespace Mavo.Services.Adverts;

/// <summary>Draws what the local ad services put on the screen.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the screen with an advert, and tells when it is gone whether it was watched to its end.</summary>
    void ShowFullScreen(AdFormat format, Action<bool> closed);

    void ShowPanel(AdPanel panel);

    void HidePanel(AdPanel panel);

    /// <summary>Asks for consent, and tells whether it was given.</summary>
    void ShowConsentForm(Action<bool> answered);
}
