namespace Mavo.Game.Play;

/// <summary>The panel that opens a mode game, whichever mode it is.</summary>
public interface IModeIntro
{
    void Show();
}
