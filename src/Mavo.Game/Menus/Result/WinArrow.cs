namespace Mavo.Game.Menus;

/// <summary>Slides over the multiplier bar and takes the value of the last square that it entered.</summary>
public sealed class WinArrow : MonoBase
{
    /// <summary>The slide, which the screen's content starts.</summary>
    public Tween? Tween;

    public int Value { get; private set; } = 1;

    public void StopTween() => Tween?.Stop();

    protected override void OnFlatOverlap(Collider2D other)
    {
        if (other.Entity.Tag == Tags.WinSquare)
        {
            var square = other.Entity.Require<WinSquare>();
            square.Collide();
            Value = square.Value;
        }
    }
}
