namespace Mavo.Game.Menus;

/// <summary>The gold counter, through which all gold is paid and charged.</summary>
public sealed class UI_Gold : SingletonGame<UI_Gold>
{
    public Label TxtGold = null!;

    public void UpdateGold(int val)
    {
        GameModels.SetGold(val);
        Display();
    }

    protected override void Start() => Display();

    private void Display() => TxtGold.Text = $"{GameModels.GetData.Gold}";
}
