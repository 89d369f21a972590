namespace Mavo.Game.Play;

/// <summary>Whatever can catch the player. A revive gets him up clear of all of them, and each lets him be.</summary>
public interface IHunter
{
    Entity Entity { get; }

    /// <summary>The player has just been revived: whatever it was doing to him, it stops.</summary>
    void LoseInterest();
}
