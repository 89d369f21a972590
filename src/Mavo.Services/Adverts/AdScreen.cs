namespace Mavo.Services.Adverts;

/// <summary>The screen that the local ad services share: one full-screen advert at a time, over a suspended game.</summary>
public sealed class AdScreen
{
    private IAdPresenter? _presenter;

    public IAdPresenter Presenter
    {
        get => _presenter ?? throw new InvalidOperationException("An advert is due, but the screen has no presenter.");
        set => _presenter = value;
    }

    /// <summary>The full-screen advert that is up, if any.</summary>
    public AdFormat? Showing { get; private set; }

    internal void Cover(AdFormat format, Action<bool> closed)
    {
        Presenter.ShowFullScreen(
            format,
            watchedOut =>
            {
                Showing = null;
                Runtime.Resume();
                closed(watchedOut);
            }
        );
        Showing = format;
        Runtime.Suspend();
    }
}
