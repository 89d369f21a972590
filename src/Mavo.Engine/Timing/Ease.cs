namespace Mavo.Engine.Timing;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
