namespace Mavo.Game.Saved;

/// <summary>The saved state of the lucky wheel.</summary>
public sealed class WheelData
{
    /// <summary>A free spin is waiting.</summary>
    public bool IsCanSpin;

    /// <summary>Spins finished, of every kind.</summary>
    public int NumberWheel;

    /// <summary>Ids of the claimed milestones.</summary>
    public List<int> WheelRewardOwners = null!;
}
