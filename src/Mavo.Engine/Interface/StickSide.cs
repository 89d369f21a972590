namespace Mavo.Engine.Interface;

/// <summary>Which of the two sticks: the left walks and the right looks.</summary>
public enum StickSide
{
    Left,
    Right,
}
