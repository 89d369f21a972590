namespace Mavo.Services.Adverts;

/// <summary>Finds out whether the player must be asked about adverts, and asks. Answers carry an error or null.</summary>
public interface IConsent
{
    bool AllowsAds { get; }

    void Refresh(ConsentRequest request, Action<string?> done);

    /// <summary>Calls back when the form is answered, or at once when none is needed.</summary>
    void AskIfRequired(Action<string?> done);
}
