namespace Dovik;

/// <summary>Shows the prank going off, then wins the level.</summary>
public sealed class CinematicManager : SingletonGame<CinematicManager>
{
    public Entity Scripts = null!;
    public Actor? Actor;

    /// <summary>Seconds from the end of the actor's walk to the result screen.</summary>
    public float TimeWin;
    public Camera Cam = null!;
    public List<ActorExtra> ActorExtras = [];
    public List<Entity> HideList = [];

    /// <summary>From here on the level is won, whatever else was about to happen.</summary>
    public bool IsPlaying { get; private set; }

    public void Run()
    {
        IsPlaying = true;
        // A jump can carry the player into the last zone behind one of these.
        PopupWin.CloseInterruptions();
        UI_Task.Instance.Hide();
        UI_Timer.Instance.Stop();
        UI_Timer.Instance.Hide();
        Mode_Dovik.Instance.PController.SetActive(false);
        ModeBase.Instance.VisibleControl(false);
        Scripts.IsActive = true;
        if (Actor is null)
        {
            React();
        }
        else
        {
            Actor.Action(React);
        }
        HideList.SetActive(false);
    }

    private void React()
    {
        ActorExtras.ForEach(extra => extra.Action());
        After(TimeWin, Win);
    }

    private void Win()
    {
        Cam.Depth = 0;
        PopupWin.Instance.Show(GameEnum.EndGameType.Win);
    }
}
