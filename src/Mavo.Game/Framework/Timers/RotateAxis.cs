namespace Mavo.Game.Framework;

/// <summary>The local axis that a <see cref="RotateItem"/> turns about.</summary>
public enum RotateAxis
{
    X,
    Y,
    Z,
}
