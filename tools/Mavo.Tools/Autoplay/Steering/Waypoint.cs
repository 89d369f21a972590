namespace Mavo.Tools.Autoplay;

/// <summary>A point of the <see cref="Lattice"/>, with what the latest searches noted on it.</summary>
internal sealed class Waypoint(Vector3 position)
{
    public Vector3 Position { get; } = position;

    /// <summary>Where a step leads from here; unknown until asked for.</summary>
    public List<Waypoint>? Steps { get; set; }

    /// <summary>Where a jump leads from here; unknown until asked for.</summary>
    public List<Waypoint>? Jumps { get; set; }

    /// <summary>Until when it is gone round, because the player got stuck here.</summary>
    public float BlockedUntil { get; set; }

    /// <summary>The search that the values below belong to.</summary>
    public int Search { get; set; }

    public Waypoint? Previous { get; set; }

    public bool IsJumpedTo { get; set; }

    public bool IsSettled { get; set; }

    public float Cost { get; set; }

    public float Metres { get; set; }

    /// <summary>The search for which <see cref="ChaserSeconds"/> was measured.</summary>
    public int ChaserSearch { get; set; }

    /// <summary>How soon a chaser could strike here.</summary>
    public float ChaserSeconds { get; set; }
}
