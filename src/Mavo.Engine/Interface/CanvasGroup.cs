namespace Mavo.Engine.Interface;

/// <summary>Fades an element with everything inside it, or takes it away from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity only: an invisible group can still be pressed.</summary>
    public float Alpha = 1;

    /// <summary>When off, the group still blocks the pointer but nothing in it answers.</summary>
    public bool Interactable = true;

    /// <summary>When off, the pointer goes through the group.</summary>
    public bool TakesPointer = true;

    public Tween TweenAlpha(float alpha, float seconds) =>
        Tween.Value(Entity, Alpha, alpha, seconds, value => Alpha = value);
}
