/*
 * Counts TimeStart down by the second, then hides the panel and starts the mission; an Action
 * mission starts at once, without the count. Start shows it only if IsFirstTutorial is set, and
 * otherwise UI_Tutorial does so when tapped.
 */
namespace Mavo.Game.Play;

/// <summary>The waiting room's countdown, which starts play.</summary>
public sealed class UI_TimerStart : SingletonGame<UI_TimerStart>
{
    public Entity Panel = null!;
    public Label TxtTimer = null!;
    public int TimeStart;

    public void Show()
    {
        if (Mission.Instance.IsAction)
        {
            StartPlay();
            return;
        }

        Panel.IsActive = true;
        StartRoutine(CountRoutine());
    }

    protected override void Start()
    {
        if (MavoSave.IsFirstTutorial)
            Show();
    }

    private static void StartPlay()
    {
        Mission.Instance.StartGame();
        UI_Chat.Instance.Hide();
    }

    private void Display() =>
        TxtTimer.Text = "Game will start in <color=yellow>" + StringUtils.ConvertSecondTo_M_S(TimeStart);

    private IEnumerator<Wait> CountRoutine()
    {
        Display();
        // From a TimeStart of 3 it shows 3, 2, 1 and 0, and play starts after three seconds.
        do
        {
            yield return Wait.Seconds(1);
            TimeStart--;
            Display();
        } while (TimeStart > 0);
        Panel.IsActive = false;
        StartPlay();
    }
}
