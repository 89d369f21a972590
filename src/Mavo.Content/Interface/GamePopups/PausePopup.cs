namespace Mavo.Content.Interface;

/// <summary>The pause popup: the sound settings, the way back and the way home.</summary>
public static class PausePopup
{
    /// <summary>Thin, because the monsters do not stop.</summary>
    private const float BackdropOpacity = 0.3f;

    public static void Add(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupPause), "PAUSED", 600, 480, Tone.Blue);
        var pause = popup.Root.Add(new PopupPause { PopupBase = popup.Base });
        var panel = popup.Panel;
        popup.Base.FadeValue = BackdropOpacity;

        pause.SettingList = SettingToggles.Add(panel.Box("Settings", 0, 0).Put(0, 84), GameEnum.SceneType.GamePlay);
        panel.Paragraph("Only the clock has stopped. Watch your back!", 23, 520, 34).Put(0, -38);
        panel.Pill("Home", Tone.Orange, "Home", "home", pause.OnClickHome, 210).Put(-148, -120);
        panel.Pill("Resume", Tone.Green, "Resume", "play", pause.Hide, 280).WithKey(Key.Enter).Put(112, -120);
        popup.CloseButton(pause.Hide);
    }
}
