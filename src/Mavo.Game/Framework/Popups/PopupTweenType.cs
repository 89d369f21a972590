namespace Mavo.Game.Framework;

/// <summary>How a popup opens and closes: it grows, slides, appears at once or fades.</summary>
public enum PopupTweenType
{
    Scale,
    Position,
    Static,
    Fade,
}
