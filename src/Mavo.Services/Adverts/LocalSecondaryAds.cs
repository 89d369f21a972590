/*
 * Hands out a separate advert object for each successful load and counts those still unused. An
 * advert leaves that count at its first Show or Destroy, whichever comes first, and cannot be
 * shown after it. Show then either reports a failure to open or covers the shared screen, and its
 * events follow as posted steps.
 */
namespace Mavo.Services.Adverts;

/// <summary>Serves house adverts as the secondary ad service.</summary>
public sealed class LocalSecondaryAds(AdScreen screen) : LocalAdService(screen), ISecondaryAds
{
    /// <summary>The adverts that have been handed out and are neither shown nor destroyed.</summary>
    public int AdsHeld { get; private set; }

    public void Start(Action<string?> done)
    {
        StartRequests++;
        Answer(() => done(Fails ? null : "ready"));
    }

    // There is no other thread that they could come from.
    public void DeliverNoticesOnMainThread() { }

    public void RunOnMainThread(Action step) => Runtime.Post(step);

    public void Load(AdFormat format, string unitId, Action<ISecondaryAd?, string?> done) =>
        Answer(() =>
        {
            // A missing unit id is answered first, so it gives its own error even while adverts
            // are being withheld.
            if (string.IsNullOrEmpty(unitId))
            {
                done(null, "no unit id");
            }
            else if (!CanFill)
            {
                done(null, "nothing to show");
            }
            else
            {
                AdsHeld++;
                done(new HouseAd(this, format, unitId), null);
            }
        });

    private sealed class HouseAd(LocalSecondaryAds service, AdFormat format, string unitId) : ISecondaryAd
    {
        public event Action<long, string>? Paid;
        public event Action? Counted;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? FailedToOpen;

        // A house advert links to nothing.
        public event Action? Clicked
        {
            add { }
            remove { }
        }

        public bool CanShow { get; private set; } = true;

        public string Response => $"house advert for {unitId}";

        public void Show(Action<double, string>? rewarded = null)
        {
            // Read before Destroy, which clears CanShow; the other way round no advert would ever
            // open.
            var opens = CanShow && service.CanDisplay;
            // Runs whether or not the advert opens, so a failed showing uses it up too.
            Destroy();
            if (!opens)
            {
                Runtime.Post(() => FailedToOpen?.Invoke("the advert could not be displayed"));
                return;
            }

            Runtime.Post(() =>
            {
                Opened?.Invoke();
                Counted?.Invoke();
                Paid?.Invoke(0, "USD");
            });
            service.Screen.Cover(
                format,
                watchedOut =>
                {
                    // The reward is posted ahead of Closed. The format is not checked: a callback
                    // passed for any advert that is watched out is called with 1 and "reward".
                    if (watchedOut)
                        Runtime.Post(() => rewarded?.Invoke(1, "reward"));
                    Runtime.Post(() => Closed?.Invoke());
                }
            );
        }

        public void Destroy()
        {
            // Only the first call lowers the count, so destroying an advert after showing it does
            // not count it twice.
            if (CanShow)
                service.AdsHeld--;
            CanShow = false;
        }

        public override string ToString() => Response;
    }
}
