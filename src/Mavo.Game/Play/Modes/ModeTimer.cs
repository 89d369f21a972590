namespace Mavo.Game.Play;

/// <summary>A mode game's countdown.</summary>
public abstract class ModeTimer<T> : Countdown<T>
    where T : ModeTimer<T>, new()
{
    /// <summary>The level's length in seconds.</summary>
    public int MaxTime;

    /// <summary>The seconds left.</summary>
    public int TotalTime => SecondsLeft;

    public virtual void Show()
    {
        Wind(MaxTime);
        Run();
    }

    public void Hide() => Panel.IsActive = false;
}
