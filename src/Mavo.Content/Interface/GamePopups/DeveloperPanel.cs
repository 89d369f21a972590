/*
 * Builds a hidden panel of switches, each of which calls one toggle of a UI_Cheat component. That
 * component is given the HUD's parts directly, so the HUD must be complete before Add runs. The
 * panel is drawn above the popups.
 */
namespace Mavo.Content.Interface;

/// <summary>Switches that make parts of the HUD invisible for captures. It opens on a chord of keys.</summary>
public static class DeveloperPanel
{
    public static void Add(Entity scene, GameHud hud)
    {
        var popup = Popup.Framed(scene, "DeveloperPanel", "DEVELOPER", 660, 540, Tone.Grey, Ui.AbovePopupOrder);
        // The backdrop and the panel are switched on for good, so that showing or hiding the root
        // is all it takes to open or close the whole.
        popup.Base.Fade!.IsActive = popup.Panel.IsActive = true;
        var cheat = new UI_Cheat
        {
            Panel = popup.Root.Hidden(),
            settings = [hud.Controls.Corner],
            playerCount = hud.Status.Players,
            boosters = [hud.Controls.BoosterColumn],
            joyStick = hud.Controls.MoveStick,
            buttonControls =
            [
                hud.Controls.Actions,
                hud.Controls.LookStick,
                hud.Controls.MoveStick.Entity.Named("Keys"),
            ],
            hideMission = hud.Status.Mission,
        };

        (string Name, string Icon, Action Toggle)[] switches =
        [
            ("Settings", "settings", cheat.OnClickHideSetting),
            ("Players", "people", cheat.OnClickHidePlayerCount),
            ("Boosters", "magnet", cheat.OnClickHideBooster),
            ("Stick", "stick_knob", cheat.OnClickHideJoyStick),
            ("Buttons", "jump", cheat.OnClickHideButtonControls),
            ("Mission", "flag", cheat.OnClickHideMission),
            ("Posters", "video", cheat.OnClickHideWorldAds),
        ];
        popup
            .Panel.Paragraph(
                "Press once to make a part invisible for a capture, and again to bring it back.",
                23,
                560,
                64
            )
            .Put(0, 170);
        var grid = popup.Panel.Cells("Switches", 270, 68, columns: 2).Put(0, -44);
        foreach (var (name, icon, toggle) in switches)
            grid.Pill("Hide" + name, Tone.Purple, name, icon, toggle, 270, 68);
        popup.CloseButton(cheat.Hide);
        // The component lives on an entity of its own, outside the root that it hides, so closing
        // the panel does not switch it off too.
        scene.AddChild("Developer").Add(cheat);
    }
}
