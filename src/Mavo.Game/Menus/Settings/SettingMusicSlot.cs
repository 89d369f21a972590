/*
 * Switches the music through SoundManager, and on switching it on also starts the track that suits
 * the scene.
 */
namespace Mavo.Game.Menus;

public sealed class SettingMusicSlot : SettingBase
{
    /// <summary>Decides which music starts again when the setting is switched on.</summary>
    public GameEnum.SceneType Type;

    /// <summary>
    /// Without a sound manager the comparison of null with true gives false, so the toggle shows
    /// off.
    /// </summary>
    protected override bool IsOn => SoundManager.Instance?.IsMusicOn == true;

    protected override void Switch(SoundManager sound, bool isOn)
    {
        if (!isOn)
        {
            sound.MusicOff();
            return;
        }

        sound.MusicOn();
        if (Type == GameEnum.SceneType.GamePlay)
        {
            SoundUtils.MusicGame();
        }
        else
        {
            SoundUtils.MusicMenu();
        }
    }
}
