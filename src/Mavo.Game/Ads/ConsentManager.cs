/*
 * Each enabling starts a chain of callbacks: refresh the consent information, ask with the form if
 * required, then report a status and start the secondary ad service. An error at either step still
 * starts the service, with Failed as the status. The public callbacks are plain fields read at the
 * moment of use, so they must be set before the matching step ends; a late one is not called.
 */
namespace Mavo.Game.Ads;

/// <summary>Asks for consent where it is required, with the game standing still, then starts the secondary ad service.</summary>
public sealed class ConsentManager : SingletonGame<ConsentManager>
{
    public static readonly IReadOnlyList<string> TestDeviceIds = ["0123456789ABCDEF0123456789ABCDEF"];

    /// <summary>Try the flow as a player in the European Economic Area meets it.</summary>
    public bool IsDebug;
    public Action<ConsentStatus>? ConsentCallback;
    public Action? SecondaryInitCallback;
    public Action? AoAInitCallback;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartLoadConsent();
    }

    private void StartLoadConsent()
    {
        Log.Info($"Orvane consent check, debug: {IsDebug}");
        var request = IsDebug ? new ConsentRequest(IsEuropeTrial: true, TestDeviceIds, IsUnderAge: false) : new();
        Outside.Consent.Refresh(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Info($"Orvane ERROR 1: {error}");
            Finish(ConsentStatus.Failed);
            return;
        }

        Log.Info("Orvane showing the consent form if it is required");
        // Time stops before it is known whether a form will appear, so every path through
        // OnFormDone has to set the scale back to 1.
        Clock.Scale = 0;
        ConsentCallback?.Invoke(ConsentStatus.ShowPopup);
        Outside.Consent.AskIfRequired(OnFormDone);
    }

    private void OnFormDone(string? error)
    {
        if (error is not null)
        {
            Log.Info($"Orvane ERROR 2: {error}");
            Finish(ConsentStatus.Failed);
        }
        else if (Outside.Consent.AllowsAds)
        {
            Log.Info("Orvane REQUEST ADS");
            Finish(ConsentStatus.CanRequestAds);
        }
        else
        {
            // No error, but no permission either: play resumes, ConsentCallback hears nothing
            // after ShowPopup, and the service stays unstarted.
            Clock.Scale = 1;
        }
    }

    private void Finish(ConsentStatus status)
    {
        Clock.Scale = 1;
        ConsentCallback?.Invoke(status);
        InitSecondaryAds();
    }

    private void InitSecondaryAds() =>
        Outside.SecondaryAds.Start(_ =>
        {
            Log.Info("Orvane the secondary ad service has started");
            AoAInitCallback?.Invoke();
            SecondaryInitCallback?.Invoke();
        });
}
