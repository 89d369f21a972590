/*
 * Each build copies another and changes a few measures, so it must stay below the one it copies,
 * as static fields are filled from top to bottom.
 */
namespace Mavo.Content.Characters;

/// <summary>The figures that grown-ups come in. All have the same head, so any hat fits any of them.</summary>
public static class Builds
{
    /// <summary>
    /// OnFace measures heads by this build, so the copies must leave HeadRadii alone.
    /// </summary>
    public static readonly Proportions Average = Proportions.Adult with { HeadRadii = new(0.47f, 0.45f, 0.45f) };

    public static readonly Proportions Slim = Average with
    {
        HipWidth = 0.32f,
        TorsoLength = 0.72f,
        TorsoDepth = 0.5f,
        ShoulderWidth = 0.54f,
        LimbRadius = 0.088f,
    };

    public static readonly Proportions Lanky = Slim with { LegLength = 1.15f, TorsoLength = 0.88f, ArmLength = 0.95f };

    public static readonly Proportions Stout = Average with
    {
        LegLength = 0.8f,
        HipWidth = 0.5f,
        TorsoLength = 0.9f,
        TorsoDepth = 0.98f,
        ShoulderWidth = 0.86f,
        ArmSpread = 28,
        LimbRadius = 0.12f,
    };

    /// <summary>
    /// Keeps the short legs and the 28 degree arm spread of Stout.
    /// </summary>
    public static readonly Proportions Plump = Stout with
    {
        TorsoLength = 0.78f,
        TorsoDepth = 0.78f,
        ShoulderWidth = 0.7f,
        HipWidth = 0.42f,
        LimbRadius = 0.105f,
    };
}
