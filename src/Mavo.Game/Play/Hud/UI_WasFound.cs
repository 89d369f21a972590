/*
 * Shows a caught rival's name for two seconds; another catch within that time replaces the name
 * and restarts the wait, so the newer name gets its full two seconds.
 */
namespace Mavo.Game.Play;

/// <summary>Names the rival that a monster has just caught.</summary>
public sealed class UI_WasFound : SingletonGame<UI_WasFound>
{
    private const float ShowSeconds = 2;

    public Entity Panel = null!;
    public Label TxtPlayerName = null!;

    public void Show(string playerName)
    {
        Panel.IsActive = true;
        TxtPlayerName.Text = $"<color=yellow>{playerName}</color> WAS FOUND";
        RestartRoutine(HideRoutine(), nameof(HideRoutine));
    }

    private IEnumerator<Wait> HideRoutine()
    {
        yield return Wait.Seconds(ShowSeconds);
        Panel.IsActive = false;
    }
}
