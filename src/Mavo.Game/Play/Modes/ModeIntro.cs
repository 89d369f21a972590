/*
 * Show puts up the panel with the mode's text; OnClick closes it, records the answer, starts
 * whichever countdown TTimer names, and gives back the controls that ModeController took away at
 * the start of the level.
 */
namespace Mavo.Game.Play;

/// <summary>Explains a mode. Its button starts the countdown and hands over the controls.</summary>
public abstract class ModeIntro<T, TTimer> : SingletonGame<T>, IModeIntro
    where T : ModeIntro<T, TTimer>, new()
    where TTimer : ModeTimer<TTimer>, new()
{
    public Entity Panel = null!;
    public string Description = "";
    public Label TxtDescription = null!;

    public bool IsAnswered { get; private set; }

    public void Show()
    {
        Panel.IsActive = true;
        TxtDescription.Text = Description;
    }

    public void OnClick()
    {
        IsAnswered = true;
        Panel.IsActive = false;
        SingletonGame<TTimer>.Instance.Show();
        ModeBase.Instance.VisibleControl(true);
    }
}
