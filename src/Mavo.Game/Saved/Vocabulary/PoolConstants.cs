namespace Mavo.Game.Saved;

/// <summary>Names of the pooled effects.</summary>
public static class PoolConstants
{
    public const string PlayerDeath = "Pool_PlayerDeath";

    /// <summary>The player or a bot is caught.</summary>
    public const string Catch = "Pool_Catch";

    /// <summary>An item is picked up.</summary>
    public const string ClaimItem = "Pool_ClaimItems";

    /// <summary>The valentine table crashes.</summary>
    public const string GlassBreak = "Pool_GlassBreak";
}
