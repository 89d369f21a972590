/*
 * Keeps the count of saved babies on screen and ends the level when it reaches the goal.
 * Mode_Brenn calls Init once its Config is set, and each rescued baby then calls UpdateTask.
 */
namespace Brenn;

/// <summary>Counts the babies saved, and wins the level with the last.</summary>
public sealed class UI_Task : SingletonGame<UI_Task>
{
    public Label TxtTask = null!;
    public Label TxtDescription = null!;

    public int TotalTask { get; private set; }

    private static int Goal => Mode_Brenn.Instance.Config.BabyAmount;

    public void Init()
    {
        TxtDescription.Text = $"Save {Goal} Babies from the Mad Granny";
        Display();
    }

    public void UpdateTask()
    {
        TotalTask++;
        Display();
        // The text is refreshed first, so the win popup appears over a full count, such as 3/3.
        if (TotalTask >= Goal)
        {
            Mode_Brenn.Instance.HideUiWhenWin(false);
            Mode_Brenn.Instance.StopAllAdults();
            UI_Timer.Instance.Stop();
            PopupWin.Instance.Show(GameEnum.EndGameType.Win);
        }
    }

    private void Display() => TxtTask.Text = $"{TotalTask}/{Goal}";
}
