/*
 * Ties the toggle to the sound manager's effects switch, and reads as off when there is no
 * manager.
 */
namespace Mavo.Game.Menus;

/// <summary>The switch for sound effects.</summary>
public sealed class SettingSoundSlot : SettingBase
{
    protected override bool IsOn => SoundManager.Instance?.IsSoundOn == true;

    protected override void Switch(SoundManager sound, bool isOn)
    {
        if (isOn)
        {
            sound.SoundOn();
        }
        else
        {
            sound.SoundOff();
        }
    }
}
