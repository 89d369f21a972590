namespace Mavo.Game.Menus;

/// <summary>Stops the countdown and takes the controls away. Everything else goes on.</summary>
public sealed class PopupPause : SingletonGame<PopupPause>
{
    public PopupBase PopupBase = null!;
    public List<SettingBase> SettingList = [];

    /// <summary>Resuming would hand back a play that the end of the level, an offer or a death has taken away.</summary>
    private static bool IsPlayTaken =>
        CurrentGame.IsDecided
        || PopupLose.Instance.PopupBase.IsShow
        || PopupTimeUp.Instance.PopupBase.IsShow
        || P_Controller.Instance.IsDeath;

    public void Show()
    {
        if (PopupBase.IsShow || IsPlayTaken)
            return;

        PopupBase.Show();
        SettingList.ForEach(setting => setting.Show());
        SetPaused(true);
    }

    public void Hide()
    {
        SetPaused(IsPlayTaken);
        PopupBase.Hide();
    }

    public void OnClickHome() => Stage.Load(Constants.MenuScene);

    private static void SetPaused(bool isPaused)
    {
        CurrentGame.Countdown.Pause(isPaused);
        if (CurrentGame.Intro is { } intro)
        {
            ModeBase.Instance.VisibleControl(!isPaused && intro.IsAnswered);
        }
        else
        {
            UI_Hud.Instance.ShowUi(!isPaused);
        }
    }
}
