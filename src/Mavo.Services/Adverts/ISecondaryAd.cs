namespace Mavo.Services.Adverts;

/// <summary>One loaded full-screen advert of the secondary ad service, good for one showing.</summary>
public interface ISecondaryAd
{
    /// <summary>Carries the value and its currency code.</summary>
    event Action<long, string>? Paid;
    event Action? Counted;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;

    /// <summary>Carries the error.</summary>
    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    /// <summary>What the service answered to the load, for the log.</summary>
    string? Response { get; }

    /// <summary>Shows the advert. A rewarded one that is watched out calls back with an amount and its kind.</summary>
    void Show(Action<double, string>? rewarded = null);

    void Destroy();
}
