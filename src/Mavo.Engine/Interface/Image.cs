namespace Mavo.Engine.Interface;

/// <summary>A tinted sprite, or a plain rectangle when it has none. It takes the pointer unless told otherwise.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill = 1;
    public FillDirection FillDirection;

    /// <summary>Whether a sprite without borders fills the rectangle instead of keeping its proportions.</summary>
    public bool Stretches;

    public Image() => TakesPointer = true;
}
