namespace Mavo.Engine.Interface;

/// <summary>Something drawn in its element's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether a pointer stops here, however transparent it is.</summary>
    public bool TakesPointer;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween TweenOpacity(float to, float seconds) =>
        Tween.Value(Entity, Opacity, to, seconds, value => Opacity = value);
}
