namespace Mavo.Game.Play;

/// <summary>The countdown of an item-collection level.</summary>
public sealed class UI_TimerGame : Countdown<UI_TimerGame>
{
    /// <summary>The seconds left.</summary>
    public int MaxTime => SecondsLeft;

    public void Show(int maxTime)
    {
        Wind(maxTime);
        Run();
    }
}
