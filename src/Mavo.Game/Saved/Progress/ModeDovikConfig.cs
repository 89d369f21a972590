namespace Mavo.Game.Saved;

/// <summary>One level of the prank mode, which has nothing to tune.</summary>
public sealed record ModeDovikConfig;
