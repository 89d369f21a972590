namespace Mavo.Engine.Interface;

/// <summary>Where the lines of a label stand in its box.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
