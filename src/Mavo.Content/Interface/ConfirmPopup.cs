/*
 * Builds a message box with a No and a Yes button and returns the PopupConfirm that drives it.
 * That component is made before the controls, because the buttons bind to its click methods, and
 * its fields are filled as the controls appear. A watcher then picks the sign from whether the No
 * button is active, so hiding that button is enough to turn a question into a notice.
 */
namespace Mavo.Content.Interface;

/// <summary>The shared message popup, above every other.</summary>
public static class ConfirmPopup
{
    private const float BadgeSize = 132;

    public static PopupConfirm Add(Entity parent)
    {
        var popup = Popup.Framed(parent, "PopupConfirm", "Notice", 640, 370, Tone.Blue, Ui.NoticeOrder);
        var confirm = new PopupConfirm { PopupBase = popup.Base, TxtTitle = popup.Title };
        // Shares the badge's centre and is added before it, so the rays, 211 across against 132,
        // show around its rim.
        popup.Panel.Sunburst(BadgeSize * 1.6f).Put(-186, 42);
        var badge = popup.Panel.Picture(UiSprites.Get("round", Tone.Orange), BadgeSize, BadgeSize).Put(-186, 42);
        var sign = badge.Entity.Icon("alert", BadgeSize * 0.62f).Put(0, 3).Pulsing(0.05f);
        confirm.TxtMessage = popup.Panel.Paragraph("", 34, 330, 150).Put(78, 42);

        var buttons = popup.Panel.Cells("Buttons", 220, 76, gap: 24).Pin(Anchor.Bottom, gapY: 56);
        var no = buttons.Pill("ButtonNo", Tone.Red, "No", "close", confirm.OnClickNo, 220);
        var yes = buttons.Pill("ButtonYes", Tone.Green, "Yes", "check", confirm.OnClickYes, 220);
        yes.Key = Key.Enter;
        (confirm.ButtonNo, confirm.TxtNo) = (no.Entity, no.Caption());
        (confirm.ButtonYes, confirm.TxtYes) = (yes.Entity, yes.Caption());
        popup.CloseButton(confirm.OnClickExit);
        // A question has two answers; a notice only the one.
        popup.Root.Add(
            new Watcher<bool>(
                () => confirm.ButtonNo.IsActive,
                isQuestion => sign.Sprite = UiSprites.Get(isQuestion ? "question" : "alert")
            )
        );
        // Joins the entity last, with its fields already set.
        return popup.Root.Add(confirm);
    }
}
