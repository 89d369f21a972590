namespace Mavo.Game.Menus;

/// <summary>Asks for a name on the first visit of the menu, and proposes one.</summary>
public sealed class PopupInputName : SingletonGame<PopupInputName>
{
    public const string AnsweredKey = "set_name";

    public PopupBase PopupBase = null!;
    public TextField InputName = null!;

    private string _currentName = "";

    public bool IsSetName => Flags.IsSet(AnsweredKey);

    public void Show()
    {
        PopupBase.Show();
        _currentName = $"Player{Dice.Range(1000, 9999)}";
        InputName.Text = _currentName;
    }

    public void Hide() => PopupBase.Hide();

    public void SetName() => Flags.Set(AnsweredKey);

    public void OnClickConfirm()
    {
        GameModels.SetName(InputName.Text);
        Hide();
        SetName();
    }

    /// <summary>Closing keeps the name too.</summary>
    public void OnClickExit() => OnClickConfirm();

    protected override void Start()
    {
        if (!IsSetName)
            Show();
    }
}
