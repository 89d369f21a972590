namespace Mavo.Content.Interface;

/// <summary>The two popups in which the player writes his name.</summary>
public static class NamePopups
{
    private const string Hint = "Your name";

    public static void AddPrompt(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupInputName), "WELCOME!", 600, 480);
        var panel = popup.Panel;
        panel.Icon("s_1", 150).Put(-165, 100);
        panel.Paragraph("What shall we call you?", 38, 320, 110).Put(70, 100);
        var field = panel.Field("Name", Hint, 480).Put(0, -20);
        var prompt = popup.Root.Add(new PopupInputName { PopupBase = popup.Base, InputName = field });

        field.FocusesOnEnable = true;
        field.OnSubmit = _ => prompt.OnClickConfirm();
        panel
            .Pill("Confirm", Tone.Green, "Let's go", "check", prompt.OnClickConfirm, 280)
            .WithKey(Key.Enter)
            .Pin(Anchor.Bottom, gapY: 62);
        popup.CloseButton(prompt.OnClickExit);
    }

    public static void AddSettings(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupSettings), "SETTINGS", 560, 480, Tone.Blue);
        var panel = popup.Panel;
        var field = panel.Field("Name", Hint).Put(0, -50);
        var settings = new PopupSettings
        {
            PopupBase = popup.Base,
            InputName = field,
            SettingList = SettingToggles.Add(panel.Box("Switches", 0, 0).Put(0, 86), GameEnum.SceneType.Home),
        };
        popup.Root.Add(settings);

        var change = panel
            .Pill("ChangeName", Tone.Green, "Change name", "check", null, 320)
            .Pin(Anchor.Bottom, gapY: 52);
        var saved = panel.Text("Saved!", 28, Ui.Gold, 130).Put(176, -100).Tilted(-8).Hidden();
        change.OnClick = () =>
        {
            settings.OnClickChangeName();
            saved.Entity.IsActive = true;
        };
        field.OnSubmit = _ => change.OnClick();
        field.OnChanged = _ => saved.Hidden();
        popup
            .CloseButton(() =>
            {
                saved.Hidden();
                settings.Hide();
            })
            .Key = Key.Escape;
    }
}
