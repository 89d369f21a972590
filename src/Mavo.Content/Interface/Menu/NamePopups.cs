/*
 * Builds the welcome prompt and the settings window, both closed. Each hands its text field to a
 * component on the popup's root, and the button and the field's submit lead to the same action.
 * The settings also show a "Saved!" mark, which goes away on typing or closing.
 */
namespace Mavo.Content.Interface;

/// <summary>The two popups in which the player writes his name.</summary>
public static class NamePopups
{
    private const string Hint = "Your name";

    /// <summary>As long a name as a name tag shows whole, on two lines at the most.</summary>
    public const int LongestName = 20;

    public static void AddPrompt(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupInputName), "WELCOME!", 600, 480);
        var panel = popup.Panel;
        panel.Icon("s_1", 150).Put(-165, 100);
        panel.Paragraph("What shall we call you?", 38, 320, 110).Put(70, 100);
        var field = panel.Field("Name", Hint, 480, LongestName).Put(0, -20);
        var prompt = popup.Root.Add(new PopupInputName { PopupBase = popup.Base, InputName = field });

        field.FocusesOnEnable = true;
        field.OnSubmit = _ => prompt.OnClickConfirm();
        panel
            .Pill("Confirm", Tone.Green, "Let's go", "check", prompt.OnClickConfirm, 280)
            .WithKey(Key.Enter)
            .Pin(Anchor.Bottom, gapY: 62);
        // Unlike the settings' close button, this one has no key, so Escape does not press it.
        popup.CloseButton(prompt.OnClickExit);
    }

    public static void AddSettings(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupSettings), "SETTINGS", 600, 500, Tone.Blue);
        var panel = popup.Panel;
        var field = NameRow(panel, -40);
        var settings = new PopupSettings
        {
            PopupBase = popup.Base,
            InputName = field,
            SettingList = SettingToggles.Add(panel.Box("Switches", 0, 0).Put(0, 104), GameEnum.SceneType.Home),
        };
        popup.Root.Add(settings);

        // The click is left null because it needs the "Saved!" label, which is made next.
        var change = panel
            .Pill("ChangeName", Tone.Green, "Change name", "check", null, 320)
            .Pin(Anchor.Bottom, gapY: 50);
        var saved = panel.Text("Saved!", 30, Ui.Gold, 110).Put(214, 92, Anchor.Bottom).Tilted(-10).Hidden();
        // PopIn replays whenever the label goes from hidden to shown, so it must be hidden between
        // saves for the spring to repeat.
        saved.Entity.Add(new PopIn());
        change.OnClick = () =>
        {
            settings.OnClickChangeName();
            saved.Entity.IsActive = true;
        };
        // Goes through the button's action, so submitting from the field shows the mark too.
        field.OnSubmit = _ => change.OnClick();
        field.OnChanged = _ => saved.Hidden();
        // Hides the mark first, so that it is not still there when the window is next opened.
        popup
            .CloseButton(() =>
            {
                saved.Hidden();
                settings.Hide();
            })
            .Key = Key.Escape;
    }

    /// <summary>The field in a row like the switches', beside the face of the skin that the player wears.</summary>
    private static TextField NameRow(Entity panel, float y)
    {
        // In the 420 wide row the face takes 10 to 86 and the field 90 to 408.
        var row = panel.Well("NameRow", 420, 92).Put(0, y).Entity;
        var face = row.Icon("s_0", 76).Pin(Anchor.Left, 10);
        // Follows the worn skin by its id, so EquipId 3 shows "s_3"; a sprite of that name must
        // exist for each skin.
        row.Add(new Watcher<int>(() => SkinModels.GetData.EquipId, skin => face.Sprite = UiSprites.Get($"s_{skin}")));
        return row.Field("Name", Hint, 318, LongestName).Pin(Anchor.Right, 12);
    }
}
