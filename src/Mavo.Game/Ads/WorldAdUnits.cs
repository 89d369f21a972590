namespace Mavo.Game.Ads;

/// <summary>
/// The level's posters. They hide at once whenever a popup is up, whichever it is, and come back half a second after
/// the last one has gone.
/// </summary>
public sealed class WorldAdUnits : SingletonGame<WorldAdUnits>
{
    private const float ShowDelaySeconds = 0.5f;

    public List<WorldAdHolder> Holders = [];

    private bool _isHidden;
    private float _clearSeconds;

    /// <summary>Takes in a poster of the level, hidden if a popup is up.</summary>
    public void Add(WorldAdHolder holder)
    {
        Holders.Add(holder);
        if (_isHidden)
            Outside.WorldAds.Hide(holder);
    }

    // After the frame's clicks, updates and routines, any of which may have opened a popup.
    protected override void AfterMotion()
    {
        if (PopupBase.IsAnyUp)
        {
            _clearSeconds = 0;
            if (!_isHidden)
                Holders.ForEach(Outside.WorldAds.Hide);
            _isHidden = true;
        }
        else if (_isHidden && (_clearSeconds += Clock.Delta) >= ShowDelaySeconds)
        {
            _isHidden = false;
            Holders.ForEach(Outside.WorldAds.Unhide);
        }
    }
}
