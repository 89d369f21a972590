/*
 * Lets adverts run according to the player's answer or, until there is one, to whether a form is
 * still due. A trial asked for through Refresh can make the form due, so Refresh comes before
 * AskIfRequired.
 */
namespace Mavo.Services.Adverts;

/// <summary>Needs no form, since nothing leaves the machine, unless it is told to or asked for a trial.</summary>
public sealed class LocalConsent(AdScreen screen) : StandIn, IConsent
{
    /// <summary>
    /// Null until a form is answered. After that no form is due again, even if a later request asks
    /// for a trial.
    /// </summary>
    private bool? _answer;

    public bool RequiresForm { get; set; }

    public bool FormFails { get; set; }

    public ConsentRequest? LastRequest { get; private set; }

    public bool AllowsAds => _answer ?? !IsFormDue;

    private bool IsFormDue => _answer is null && (RequiresForm || LastRequest is { IsEuropeTrial: true });

    public void Refresh(ConsentRequest request, Action<string?> done)
    {
        LastRequest = request;
        Answer(() => done(Fails ? "the consent information is unavailable" : null));
    }

    public void AskIfRequired(Action<string?> done)
    {
        if (!IsFormDue)
        {
            done(null);
        }
        else if (FormFails)
        {
            // The answer stays null here, so AllowsAds remains false and the next call tries the
            // form again.
            Answer(() => done("the consent form could not be shown"));
        }
        else
        {
            screen.Presenter.ShowConsentForm(agreed =>
            {
                _answer = agreed;
                Answer(() => done(null));
            });
        }
    }
}
