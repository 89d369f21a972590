namespace Mavo.Game.Play;

/// <summary>The running level's clock, whatever the game type.</summary>
public interface ICountdown
{
    void Pause(bool status);

    void AddTime(int time);
}
