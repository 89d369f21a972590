namespace Mavo.Game.Framework;

/// <summary>A popup panel's local scale or local position when closed and when open.</summary>
public sealed class TweenStats
{
    public Vector3 From;
    public Vector3 To = Vector3.One;
}
