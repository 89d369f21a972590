namespace Mavo.Content.Interface;

/// <summary>The shared message popup, above every other.</summary>
public static class ConfirmPopup
{
    public static PopupConfirm Add(Entity parent)
    {
        var popup = Popup.Framed(parent, "PopupConfirm", "Notice", 600, 350, Tone.Blue, Ui.NoticeOrder);
        var confirm = new PopupConfirm { PopupBase = popup.Base, TxtTitle = popup.Title };
        confirm.TxtMessage = popup.Panel.Paragraph("", 36, 500, 140).Put(0, 38);

        var buttons = popup.Panel.Cells("Buttons", 220, 76, gap: 24).Pin(Anchor.Bottom, gapY: 56);
        var no = buttons.Pill("ButtonNo", Tone.Red, "No", "close", confirm.OnClickNo, 220);
        var yes = buttons.Pill("ButtonYes", Tone.Green, "Yes", "check", confirm.OnClickYes, 220);
        yes.Key = Key.Enter;
        (confirm.ButtonNo, confirm.TxtNo) = (no.Entity, no.Caption());
        (confirm.ButtonYes, confirm.TxtYes) = (yes.Entity, yes.Caption());
        popup.CloseButton(confirm.OnClickExit);
        return popup.Root.Add(confirm);
    }
}
