namespace Mavo.Game.Ads;

/// <summary>A time gate for interstitials that scenes may drive. <see cref="AdsManager"/> keeps a window of its own.</summary>
public sealed class AdsCapping : SingletonGame<AdsCapping>
{
    /// <summary>Seconds for which the gate stays closed.</summary>
    public int Time;

    /// <summary>The gate never closes.</summary>
    public bool IsIgnore;
    public bool IsRemote;
    public bool IsCappingWhenStart;

    public static bool IsCanShowInter
    {
        get => PerRun<Gate>.Value.IsOpen;
        private set => PerRun<Gate>.Value.IsOpen = value;
    }

    /// <summary>Closes the gate. An earlier wait runs on, so the first to end opens it.</summary>
    public void Capping()
    {
        if (IsIgnore)
            return;
        IsCanShowInter = false;
        StartRoutine(CappingRoutine(), nameof(CappingRoutine));
    }

    public void ResetCapping()
    {
        StopRoutine(nameof(CappingRoutine));
        IsCanShowInter = true;
    }

    protected override void Start()
    {
        IsCanShowInter = true;
        if (IsCappingWhenStart)
            Capping();
    }

    private IEnumerator<Wait> CappingRoutine()
    {
        yield return Wait.Seconds(Time);
        IsCanShowInter = true;
    }

    private sealed class Gate
    {
        public bool IsOpen;
    }
}
