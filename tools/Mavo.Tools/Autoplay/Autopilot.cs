namespace Mavo.Tools.Autoplay;

/// <summary>
/// Plays the level that is open, through the sticks and buttons alone: waits for the start, follows the level's
/// <see cref="Tactic"/>, and answers the offers.
/// </summary>
/// <param name="triesRevives">
/// Lets a danger catch him once, and that revive is one more offer taken; and after each revive he stands, as a
/// newcomer gets his bearings, until the shield is down. That tries how fair a revive is.
/// </param>
public sealed class Autopilot(GameRig game, Tactic? tactic = null, bool triesRevives = false)
{
    public const int MostOffers = 2;

    private const int MostStepsInAFrame = 8;

    private readonly Steering _steering = new(game, isCareful: true);
    private readonly Tactic _tactic =
        tactic ?? Tactic.ForOpenLevel() ?? throw new InvalidOperationException("No tactic suits this level.");
    private readonly Surrender? _surrender = triesRevives ? new() : null;
    private readonly GuideAndReviveWatch _watch = new();
    private IEnumerator<Until>? _steps;
    private float? _startedAt;
    private bool _wasDead;

    /// <summary>Told after each frame that it plays.</summary>
    public event Action? Stepped;

    public int Deaths { get; private set; }

    /// <summary>Revives and extra time that were accepted.</summary>
    public int Offers { get; private set; }

    /// <summary>Game seconds since play began.</summary>
    public float Seconds => Clock.Time - _startedAt ?? 0;

    public GameEnum.EndGameType? Outcome => PopupWin.Instance.Outcome;

    public GuideAndRevive GuideAndRevive => _watch.Tally;

    /// <summary>Whether the player is on his feet, with the controls in his hands.</summary>
    public bool IsPlaying =>
        _startedAt is not null
        && Outcome is null
        && !P_Controller.Instance.IsDeath
        && ModeBase.Instance.ControlList[0].IsActiveInScene;

    /// <summary>Plays until the level has ended, or so many more seconds of it have been played.</summary>
    public Autopilot Play(float seconds = 600)
    {
        const float LongestWait = 30;
        for (var (end, patience) = (Seconds + seconds, Clock.Time + LongestWait); Outcome is null && Seconds < end; )
        {
            if (_startedAt is null && Clock.Time > patience)
                throw new TimeoutException("Play never began.");
            Steer();
            game.Step();
            Stepped?.Invoke();
        }
        return this;
    }

    /// <summary>Gives the input for the next frame. Answering a popup takes frames of its own.</summary>
    public void Steer()
    {
        var isDead = P_Controller.Instance.IsDeath;
        if (isDead && !_wasDead)
        {
            Deaths++;
            _surrender?.Died();
            _steps = null;
        }
        _wasDead = isDead;
        _watch.Observe(IsPlaying);
        if (Outcome is not null || AnswerPopups() || isDead || !HasStarted() || triesRevives && _watch.IsShieldUp)
            _steering.Drive(static () => true);
        else
            _steering.Drive(() => _surrender?.GivesIn(_steering) == true || FollowTactic());
    }

    public override string ToString() => $"{Seconds, 7:F1} s  deaths {Deaths}  {_steering}";

    private bool HasStarted()
    {
        if (_startedAt is null && CurrentGame.HasModeScene && !ModeBase.Instance.ControlList[0].IsActiveInScene)
            game.Click("Start");
        if (_startedAt is null && (CurrentGame.HasModeScene || UI_TimerGame.Instance.Panel.IsActive))
            _startedAt = Clock.Time;
        return _startedAt is not null;
    }

    private bool FollowTactic()
    {
        _steps ??= NextStep(_tactic.Play(_steering).GetEnumerator());

        // A step that is over hands on within the frame, or the stick would be let go between two waypoints.
        for (var done = 0; done < MostStepsInAFrame && _steps is not null && _steps.Current(); done++)
            _steps = NextStep(_steps);
        return false;

        static IEnumerator<Until>? NextStep(IEnumerator<Until> steps) => steps.MoveNext() ? steps : null;
    }

    private bool AnswerPopups() =>
        Answer(PopupTimeUp.Instance, "ExtraTime", mayAccept: true)
        || Answer(PopupLose.Instance, "Revive", mayAccept: true)
        || Answer(PopupFreeBooster.Instance, "FreeBooster", mayAccept: false);

    private bool Answer<T>(T offer, string accept, bool mayAccept)
        where T : Offer<T>, new()
    {
        if (!offer.PopupBase.IsShow)
            return false;
        if (mayAccept && Offers < MostOffers + (_surrender?.Deaths ?? 0))
        {
            // Of two offers that are up together, the one on top comes first.
            if (!game.CanClick(accept))
                return false;
            Offers++;
            game.Click(accept);
            game.WatchVideo();
        }
        else if (offer.ButtonNoThanks.IsActiveInScene && Canvas.CanReach(offer.ButtonNoThanks))
        {
            game.Click(offer.ButtonNoThanks);
        }
        else
        {
            return false;
        }
        return true;
    }
}
