namespace Mavo.Game.Menus;

/// <summary>A popup that trades a video for help, and shows its decline button only after a while.</summary>
public abstract class Offer<T> : SingletonGame<T>
    where T : Offer<T>, new()
{
    public PopupBase PopupBase = null!;
    public Entity ButtonNoThanks = null!;

    protected void AwaitAnswer(float declineAfterSeconds) => StartRoutine(NoThankRoutine(declineAfterSeconds));

    private IEnumerator<Wait> NoThankRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ButtonNoThanks.IsActive = true;
    }
}
