namespace Mavo.Tools.Autoplay;

/// <summary>
/// Once a level, walks the player into the first danger that comes near, so that every level where one can die puts
/// a revive beside its hunter to the test. The autopilot alone dies too seldom for that.
/// </summary>
internal sealed class Surrender
{
    /// <summary>A danger this near is given in to.</summary>
    private const float Near = 3;

    /// <summary>Once begun, he follows it this far.</summary>
    private const float Follow = 8;
    private const float LongestTry = 4;
    private const float BetweenTries = 15;

    private float? _since;
    private float _nextTry;
    private bool _isDone;

    /// <summary>Deaths that it brought about, each of which earns a revive beyond the autopilot's own.</summary>
    public int Deaths { get; private set; }

    private static bool HasRevive =>
        GameContext.GameType is GameEnum.GameType.Claim or GameEnum.GameType.Brenn or GameEnum.GameType.Dovik;

    /// <summary>Told of each death of the player.</summary>
    public void Died()
    {
        if (_since is null)
            return;
        (_since, _isDone) = (null, true);
        Deaths++;
    }

    /// <summary>Steers him into the danger, and tells whether it did.</summary>
    public bool GivesIn(Steering go)
    {
        if (_isDone || !HasRevive || Clock.Time < _nextTry)
            return false;
        if (Clock.Time - _since > LongestTry)
        {
            (_since, _nextTry) = (null, Clock.Time + BetweenTries);
            return false;
        }
        if (go.NearestDanger(_since is null ? Near : Follow) is not { } danger)
        {
            _since = null;
            return false;
        }
        _since ??= Clock.Time;
        go.Straight(danger, within: 0);
        return true;
    }
}
