namespace Mavo.Game.Ads;

/// <summary>Hides the level's posters while a popup covers play.</summary>
public sealed class WorldAdUnits : SingletonGame<WorldAdUnits>
{
    private const float ShowDelaySeconds = 0.5f;

    public List<WorldAdHolder> Holders = [];

    /// <summary>Brings the posters back after a moment, unless they are hidden again first.</summary>
    public void Show()
    {
        StopAllRoutines();
        StartRoutine(ShowRoutine());
    }

    public void Hide()
    {
        StopAllRoutines();
        Holders.ForEach(Outside.WorldAds.Hide);
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Seconds(ShowDelaySeconds);
        Holders.ForEach(Outside.WorldAds.Unhide);
    }
}
