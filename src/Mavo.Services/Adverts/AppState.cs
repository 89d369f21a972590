namespace Mavo.Services.Adverts;

/// <summary>Whether the player has the game in front of them.</summary>
public enum AppState
{
    Background,
    Foreground,
}
