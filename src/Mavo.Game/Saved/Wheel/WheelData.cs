using System.Text.Json.Serialization;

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

    /// <summary>
    /// The prize of a spin whose wheel is still turning, drawn before it turns, so that quitting cannot lose it. It is
    /// written only while there is one, which leaves the record of an idle wheel as it always was.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public WheelPrize? PendingPrize;
}
