namespace Mavo.Engine.Visuals;

/// <summary>The cut-out that a particle is drawn with.</summary>
public enum ParticleShape
{
    /// <summary>A round ball, shaded underneath: smoke, dust, snow.</summary>
    Puff,

    /// <summary>A spot that fades toward its rim.</summary>
    Glow,
    Star,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,
    Ring,
    Heart,

    /// <summary>A slip of paper that flutters as it spins.</summary>
    Confetti,
    Shard,
}
