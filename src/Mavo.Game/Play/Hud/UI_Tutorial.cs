namespace Mavo.Game.Play;

/// <summary>The panel that greets the very first game and holds it until it is tapped.</summary>
public sealed class UI_Tutorial : MonoBase
{
    public Entity Tutorial = null!;

    public void OnClick()
    {
        MavoSave.SetFirstTutorial();
        Tutorial.IsActive = false;
        if (CurrentGame.IsCollecting)
            UI_TimerStart.Instance.Show();
        CurrentGame.Intro?.Show();
    }

    protected override void Start()
    {
        if (!MavoSave.IsFirstTutorial)
            Tutorial.IsActive = true;
    }
}
