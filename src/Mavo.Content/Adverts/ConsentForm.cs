/*
 * Lays out a window with three points and two buttons, each of which hands its own answer to the
 * callback. It keeps no state and does not take the window down: the callback that HouseAds passes
 * removes the screen first and then passes the answer on.
 */
namespace Mavo.Content.Adverts;

/// <summary>Asks whether adverts may be shown. It needs no game time, which stands still while it is up.</summary>
internal static class ConsentForm
{
    private static readonly (string Icon, string Text)[] Points =
    [
        ("video", "Mavo advertises only its own maps and skins."),
        ("gift", "Videos are up to you, and earn rewards."),
        ("lock", "Nothing about you leaves this computer."),
    ];

    public static void Build(Entity screen, Action<bool> answer)
    {
        screen.Sheet("Backdrop", Ui.Ink.WithAlpha(0.8f));
        var window = screen.Surface("Window", UiSprites.Get("window", Tone.Blue), 760, 520).Entity;
        window.Ribbon("Your Privacy", Tone.Yellow, 480).Pin(Anchor.Top, gapY: -34);

        var rows = window.Cells("Points", 660, 74, gap: 10, columns: 1).Put(0, 64);
        foreach (var (icon, text) in Points)
        {
            var row = rows.Well("Point", 660, 74).Entity;
            row.Icon(icon, 52).Pin(Anchor.Left, 14);
            // The left inset of 80 keeps the text clear of the icon, which starts at 14 and is 52
            // wide.
            row.Paragraph(text, 22, 0, 0, TextAlign.Left).Fill(new Insets(80, 0, 12, 0));
        }
        window.Paragraph("May we choose adverts for you?", 30, 660, 44).Put(0, -94);

        var buttons = window.Cells("Buttons", 270, 76, gap: 24).Pin(Anchor.Bottom, gapY: 54);
        buttons.Pill("Decline", Tone.Red, "No, thanks", "close", () => answer(false), 270);
        buttons.Pill("Agree", Tone.Green, "I agree", "check", () => answer(true), 270);
        // PopIn runs on unscaled time; a scaled tween would leave the window at zero size here.
        window.PopIn(seconds: 0.22f);
    }
}
