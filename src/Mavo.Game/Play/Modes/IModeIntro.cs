namespace Mavo.Game.Play;

/// <summary>The panel that opens a mode game, whichever mode it is.</summary>
public interface IModeIntro
{
    /// <summary>Its button has been pressed; until then the player has no controls.</summary>
    bool IsAnswered { get; }

    void Show();
}
