/*
 * Shows the toddlers left out of those at the start: Init sets both numbers alike and
 * UpdatePlayerCount adds a signed change, so Init(13) followed by -1 reads 12/13.
 */
namespace Mavo.Game.Play;

/// <summary>How many toddlers are still in the level.</summary>
public sealed class UI_PlayerCount : SingletonGame<UI_PlayerCount>
{
    public Label TxtNumberPlayer = null!;

    public int MaxPlayer { get; private set; }
    public int CurrentPlayer { get; private set; }

    public void Init(int maxPlayer)
    {
        MaxPlayer = CurrentPlayer = maxPlayer;
        Display();
    }

    public void UpdatePlayerCount(int value)
    {
        CurrentPlayer += value;
        Display();
    }

    private void Display() => TxtNumberPlayer.Text = $"{CurrentPlayer}/{MaxPlayer}";
}
