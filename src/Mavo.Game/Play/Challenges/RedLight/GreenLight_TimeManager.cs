/*
 * Counts the game down and alternates green and red light, both from Update and only while
 * isGameActive is set. Init starts the clock on green; SetLight records each new light, refills
 * its timer and raises the matching event, to which the doll and the runners listen. When the time
 * runs out, GameOver hands on to the listeners, and Continue can set the clock going again.
 */
namespace Mavo.Game.Play;

/// <summary>The challenge's clock and its cycle of lights.</summary>
public sealed class GreenLight_TimeManager : SingletonGame<GreenLight_TimeManager>
{
    private const float ExtraSeconds = 60;

    public Label TxtTime = null!;
    public float totalGameTime = 90;
    public float greenLightDuration = 5;
    public float redLightDuration = 5;
    public Action? OnGreenLight;
    public Action? OnRedLight;
    public Action? OnGameOver;
    public FloatEvent OnTimeChange = new();

    private float gameTimer;
    private float lightTimer;
    private bool isGameActive;
    /// <summary>
    /// False until the bar of the current light has been started; SwitchLightState clears it, and
    /// the next Update starts the new bar.
    /// </summary>
    private bool isUpdateTimeLight;
    private int _shownSeconds = -1;

    public enum LightState
    {
        Green,
        Red,
    }

    public LightState CurrentState { get; private set; }

    public void Init()
    {
        gameTimer = totalGameTime;
        isGameActive = true;
        SetLight(LightState.Green);
        OnTimeChange.Invoke(gameTimer);
    }

    public void SwitchLightState()
    {
        isUpdateTimeLight = false;
        SetLight(CurrentState == LightState.Red ? LightState.Green : LightState.Red);
    }

    public void GameOver()
    {
        // Cleared before the event, because a listener may call Continue, as Doll does through
        // TimeUp, and that must stand.
        isGameActive = false;
        OnGameOver?.Invoke();
        Log.Info("Game Over! Total time elapsed.");
    }

    public void Stop() => isGameActive = false;

    public void Continue() => isGameActive = true;

    /// <summary>
    /// Sets 60 seconds outright, whatever was left.
    /// </summary>
    public void AddTime() => gameTimer = ExtraSeconds;

    public float GetRemainingLightTime() => lightTimer;

    public float GetTotalGameTime() => gameTimer;

    protected override void Update()
    {
        if (!isGameActive)
            return;

        gameTimer -= Clock.Delta;
        OnTimeChange.Invoke(gameTimer);
        Display((int)MathF.Max(gameTimer, 0));
        if (gameTimer <= 0)
        {
            // Zeroed before GameOver, whose listeners may call AddTime; done afterwards it would
            // wipe out the new time.
            gameTimer = 0;
            OnTimeChange.Invoke(0);
            GameOver();
            return;
        }

        lightTimer -= Clock.Delta;
        if (!isUpdateTimeLight)
        {
            isUpdateTimeLight = true;
            StartBar();
        }
        if (lightTimer <= 0)
        {
            Log.Info("LighterTime");
            SwitchLightState();
        }
    }

    private void SetLight(LightState state)
    {
        CurrentState = state;
        lightTimer = state == LightState.Green ? greenLightDuration : redLightDuration;
        (state == LightState.Green ? OnGreenLight : OnRedLight)?.Invoke();
    }

    private void StartBar()
    {
        if (CurrentState == LightState.Red)
        {
            GreenLight_UiTime.Instance.UpdateRedLightTime(redLightDuration);
        }
        else
        {
            GreenLight_UiTime.Instance.UpdateGreenLightTime(greenLightDuration);
        }
    }

    private void Display(int seconds)
    {
        // Writes the label only when the whole second changes: 75 gives 01:15. The starting value
        // of -1 lets even a first 0 through.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            TxtTime.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
