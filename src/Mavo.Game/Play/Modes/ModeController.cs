namespace Mavo.Game.Play;

/// <summary>What the three mode games share: where the player starts, and the way in through the intro panel.</summary>
public abstract class ModeController<T> : SingletonGame<T>
    where T : ModeController<T>, new()
{
    public Entity PlayerPosition = null!;
    public float RotationCharacterAngle;

    /// <summary>The widgets that go when the level ends.</summary>
    public List<Entity> UiWinList = [];

    // Ahead of the adults, who read the level's row and look for the player.
    protected ModeController() => Rank = -1;

    public P_Controller PController => P_Controller.Instance;

    public void HideUiWhenWin(bool status) => UiWinList.SetActive(status);

    /// <summary>Reads the level's row and fills the level.</summary>
    protected abstract void SetUp();

    protected sealed override void Start()
    {
        PController.SetPosition(PlayerPosition);
        PController.SetBeginRotation(RotationCharacterAngle);
        ModeBase.Instance.VisibleControl(false);
        SetUp();
        UI_ButtonBooster.Instance.ConfigBooster();
        // In the very first game the welcome panel is up, and opens the intro when it is tapped.
        if (MavoSave.IsFirstTutorial)
            CurrentGame.Intro?.Show();
    }
}
