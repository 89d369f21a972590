namespace Mavo.Tools.Tour;

/// <summary>Plays a fresh game to where there is something to see, and asks for pictures on the way.</summary>
/// <param name="Play">If it asks for no picture, one is taken at its end.</param>
internal sealed record Shot(string Name, Action<GameRig, Photographer> Play);
