/*
 * Writes the tile's mode into GameContext before it loads the loading scene, and leaves
 * GameContext.MapId as it was.
 */
namespace Mavo.Game.Menus;

/// <summary>A mode's tile in the menu.</summary>
public sealed class ModeSlot : Component, IClickHandler
{
    public GameEnum.GameType GameType;

    public void OnClick()
    {
        Vessa_SoundUtils.ClickButtonLow();
        GameContext.GameType = GameType;
        Stage.Load(Constants.LoadingScene);
    }

    public void OnPointerClick(Pointer pointer) => OnClick();
}
