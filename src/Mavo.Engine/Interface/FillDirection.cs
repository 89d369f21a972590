namespace Mavo.Engine.Interface;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}
