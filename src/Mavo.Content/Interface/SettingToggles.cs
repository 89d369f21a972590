/*
 * Stacks a music row over a sound row and returns their setting components, music first. Each
 * row's toggle calls its setting's `OnClick`, and the setting receives the toggle's image and both
 * sprites before it is attached to the row.
 */
namespace Mavo.Content.Interface;

/// <summary>The music and sound switches, "Music" and "Sound", one over the other in 420 by 172.</summary>
public static class SettingToggles
{
    /// <summary>
    /// Rows are 80 high, so 46 leaves a gap of 12 between them and reaches 86 each way.
    /// </summary>
    private const float RowOffset = 46;

    public static List<SettingBase> Add(Entity parent, GameEnum.SceneType scene) =>
        [
            Row(parent, new SettingMusicSlot { Type = scene }, "Music", "music", RowOffset),
            Row(parent, new SettingSoundSlot(), "Sound", "sound", -RowOffset),
        ];

    private static SettingBase Row(Entity parent, SettingBase setting, string name, string icon, float y)
    {
        var toggle = parent.Toggle(name, name, icon, setting.OnClick).Put(0, y);
        (setting.Icon, setting.SpriteOn, setting.SpriteOff) = (
            toggle,
            UiSprites.Get("switch_on"),
            UiSprites.Get("switch_off")
        );
        return toggle.Frame.Add(setting);
    }
}
