/*
 * Puts a message or question to the player and runs a stored callback on the answer. PopupBase
 * does the opening and closing, while this class fills the labels and keeps the callbacks. Call
 * Show first and chain HideYes, HideNo and the text edits after it, because Show switches both
 * buttons on and restores their default texts.
 */
namespace Mavo.Game.Framework;

/// <summary>The shared message popup: a title, a message and up to two buttons, set up by chained calls.</summary>
public sealed class PopupConfirm : SingletonGame<PopupConfirm>
{
    public PopupBase PopupBase = null!;
    public Label TxtMessage = null!;
    public Label TxtTitle = null!;
    public Label TxtNo = null!;
    public Label TxtYes = null!;
    public Entity ButtonYes = null!;
    public Entity ButtonNo = null!;
    public Action? YesCallback;
    public Action? NoCallback;

    /// <summary>Opens with both buttons. An absent callback keeps the one already stored.</summary>
    public PopupConfirm Show(string title, string text, Action? yes = null, Action? no = null)
    {
        PopupBase.Show();
        TxtMessage.Text = text;
        TxtTitle.Text = title;
        ButtonYes.IsActive = true;
        ButtonNo.IsActive = true;
        TxtNo.Text = "No";
        TxtYes.Text = "Yes";
        YesCallback = yes ?? YesCallback;
        NoCallback = no ?? NoCallback;
        return this;
    }

    public PopupConfirm HideYes()
    {
        ButtonYes.IsActive = false;
        return this;
    }

    public PopupConfirm HideNo()
    {
        ButtonNo.IsActive = false;
        return this;
    }

    public PopupConfirm EditTextYes(string text)
    {
        TxtYes.Text = text;
        return this;
    }

    public PopupConfirm EditTextNo(string text)
    {
        TxtNo.Text = text;
        return this;
    }

    public void Hide()
    {
        // Forgotten here, so that the next Show does not inherit the callbacks of this one.
        YesCallback = null;
        NoCallback = null;
        PopupBase.Hide();
    }

    public void OnClickYes()
    {
        // Has to come before Hide, which sets the callback to null.
        YesCallback?.Invoke();
        Hide();
    }

    public void OnClickNo()
    {
        NoCallback?.Invoke();
        Hide();
    }

    /// <summary>
    /// Closes without an answer: neither callback runs.
    /// </summary>
    public void OnClickExit() => Hide();
}
