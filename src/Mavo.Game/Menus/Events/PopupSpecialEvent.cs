/*
 * Opens the popup and then has the track redraw itself, so that it shows the current count and
 * claims.
 */
namespace Mavo.Game.Menus;

/// <summary>The popup round the special event's track.</summary>
public sealed class PopupSpecialEvent : SingletonGame<PopupSpecialEvent>
{
    public PopupBase PopupBase = null!;
    public UI_EventRewards EventReward = null!;

    public void Show()
    {
        PopupBase.Show();
        EventReward.Init();
    }

    public void Hide() => PopupBase.Hide();
}
