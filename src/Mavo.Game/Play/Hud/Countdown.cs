namespace Mavo.Game.Play;

/// <summary>Counts a level's seconds down, ticks through the last ten and offers extra time at zero.</summary>
public abstract class Countdown<T> : SingletonGame<T>, ICountdown
    where T : Countdown<T>, new()
{
    private const int FirstTick = 9;

    public Entity Panel = null!;
    public Label TxtTimer = null!;

    private bool _isPause;

    protected int SecondsLeft { get; private set; }

    public void Pause(bool status) => _isPause = status;

    public void Stop() => StopAllRoutines();

    /// <summary>Shows the new time at once, and counts on from it a second later.</summary>
    public void AddTime(int time)
    {
        Stop();
        Display(SecondsLeft + time);
        StartRoutine(CountRoutine());
    }

    /// <summary>Stops counting and shows the given time.</summary>
    protected void Wind(int seconds)
    {
        Stop();
        Display(seconds);
    }

    protected void Run()
    {
        Panel.IsActive = true;
        StartRoutine(CountRoutine());
    }

    private void Display(int seconds)
    {
        SecondsLeft = seconds;
        TxtTimer.Text = StringUtils.ConvertSecondTo_M_S(seconds);
    }

    private IEnumerator<Wait> CountRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (_isPause)
                continue;

            Display(SecondsLeft - 1);
            if (SecondsLeft <= FirstTick)
                SoundUtils.Tick();
            if (SecondsLeft <= 0)
            {
                PopupTimeUp.Instance.Show();
                yield break;
            }
        }
    }
}
