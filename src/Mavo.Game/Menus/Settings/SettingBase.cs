namespace Mavo.Game.Menus;

/// <summary>A toggle for a stored setting.</summary>
public abstract class SettingBase : MonoBase
{
    public Image Icon = null!;
    public Sprite SpriteOn = null!;
    public Sprite SpriteOff = null!;

    protected abstract bool IsOn { get; }

    /// <summary>Redraws the toggle from the stored setting.</summary>
    public virtual void Show() => Icon.Sprite = IsOn ? SpriteOn : SpriteOff;

    public void OnClick()
    {
        if (SoundManager.Instance is { } sound)
        {
            Switch(sound, !IsOn);
            Show();
        }
    }

    protected abstract void Switch(SoundManager sound, bool isOn);
}
