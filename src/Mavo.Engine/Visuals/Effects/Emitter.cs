namespace Mavo.Engine.Visuals;

/// <summary>What a <see cref="Particles"/> component gives off, in metres, seconds and degrees.</summary>
public sealed record Emitter
{
    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles at the start of each play and of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }
    public Between Lifetime { get; init; } = 1;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;
    public Between Speed { get; init; } = 1;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }
    public Between Size { get; init; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn either way, in degrees a second. At 0 the shape stays upright.</summary>
    public float Spin { get; init; }

    /// <summary>The last part of life, from 0 to 1, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>Lies level, like a ripple, instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Particles move along with the emitter instead of being left behind.</summary>
    public bool Follow { get; init; }
}
