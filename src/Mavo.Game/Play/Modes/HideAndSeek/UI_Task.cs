/*
 * Keeps the count for one level: Init sets the goal and the labels, UpdateTask adds one find, and
 * the find that reaches the goal stops the countdown and schedules Win.
 */
namespace Hollo;

/// <summary>Counts the adults found, and wins the level with the last.</summary>
public sealed class UI_Task : SingletonGame<UI_Task>
{
    private const float WinAfterSeconds = 3;

    public Entity Panel = null!;
    public Label TxtTask = null!;
    public Label TxtDescription = null!;

    private int _maxTask;

    public int TotalTask { get; private set; }

    public void Init(int maxTask)
    {
        _maxTask = maxTask;
        TxtDescription.Text = $"Find {maxTask} Adults Hiding in the House";
        TxtTask.Text = $"0/{maxTask}";
    }

    public void UpdateTask()
    {
        // Finds past the goal are dropped, so Win is scheduled once: with a goal of 3, the third
        // call schedules it and a fourth returns here.
        if (TotalTask == _maxTask)
            return;
        TotalTask++;
        TxtTask.Text = $"{TotalTask}/{_maxTask}";
        if (TotalTask == _maxTask)
        {
            UI_Timer.Instance.Stop();
            After(WinAfterSeconds, Win);
        }
    }

    public void Hide() => Panel.IsActive = false;

    private static void Win()
    {
        ModeBase.Instance.VisibleControl(false);
        Mode_Hollo.Instance.HideUiWhenWin(false);
        PopupWin.Instance.Show(GameEnum.EndGameType.Win);
    }
}
